# What ./play, ./check and ./dev share. Everything said here goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what drawing text needs, and for what a window with sound needs on top.
text_packages=(libfontconfig1 fonts-noto-core fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libgl1 libgl1-mesa-dri libpulse0)

say() { echo "$*" >&2; }

fail() {
    say "$*"
    exit 1
}

# Installs those of the named packages that a Debian system lacks. Other Linux systems are told what to look for.
need_packages() {
    [[ $(uname) == Linux ]] || return 0
    local package missing=()
    for package; do
        has_package "$package" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if command -v apt-get >/dev/null; then
        say "Installing system packages: ${missing[*]}"
        as_root apt-get update -qq >&2 || true
        as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 && return
    fi </dev/null
    say "These seem to be missing (by their Debian names); please install them: ${missing[*]}"
}

has_package() {
    if command -v dpkg-query >/dev/null; then
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$1" 2>/dev/null) == *ii* ]]
        return
    fi
    case $1 in
        fonts-noto-core) [[ $(fc-list 'Noto Sans' 2>/dev/null) ]] ;;
        fonts-noto-cjk) [[ $(fc-list :lang=ja 2>/dev/null) ]] ;;
        libgl1-mesa-dri) ;; # Each system packs its graphics drivers in its own way.
        lib*) PATH=$PATH:/sbin ldconfig -p | grep -iE "${1%[0-9]}\.so|${1%-*}\.so" >/dev/null ;;
        xvfb) command -v Xvfb >/dev/null ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

as_root() {
    if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: see https://dot.net/download"
}

# Builds one project, silently unless it fails. Builds take turns where they can, or they would trip over each other.
build() {
    need_dotnet
    local output command=(dotnet build "$root/$1" --configuration Release --verbosity quiet)
    if command -v flock >/dev/null; then
        command=(flock --close "$root" "${command[@]}")
    fi
    output=$("${command[@]}" 2>&1 </dev/null) || fail "$output"
}
