#!/usr/bin/env bash
# ./dev try-windows: plays the Windows folder under Wine in a real window, on a display of its own. It taps in it, tries a
# second copy, closes it by its title bar, and expects the taps' pay in the save. Then it tries a refusal to start.
set -euo pipefail
source "$(dirname "$0")/common.sh"
source "$(dirname "$0")/game-save.sh"

[[ $(uname) == Linux ]] || fail "Trying the Windows folder needs Linux, with Wine and Xvfb."

# Wine's prefix is kept between runs, as making a fresh one takes a while, and outside the work tree: its drive Z: links
# back to the root of the file system, which would lead whatever walks the tree round in circles.
export WINEPREFIX=${XDG_CACHE_HOME:-${HOME:-/tmp}/.cache}/CartridgeMogul/wine

if [[ ${1:-} != --on-display ]]; then
    need_packages "${text_packages[@]}" xvfb xauth xdotool openbox wmctrl sqlite3 wine wine64
    command -v wine >/dev/null || fail "Wine is missing."
    "$root/tools/scripts/publish.sh" win-x64 >/dev/null
    build tools/Workshop
    mkdir -p "$WINEPREFIX"
    display=(xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' "$0" --on-display)
    # The prefix has one server, which each run ends as it closes: runs from other work trees wait their turn.
    if command -v flock >/dev/null; then
        exec flock --close --timeout 900 "$WINEPREFIX" "${display[@]}"
    fi
    exec "${display[@]}"
fi

folder=$root/artifacts/publish/CartridgeMogul-win-x64
workshop=(dotnet "$root/artifacts/bin/Workshop/release/CartridgeMogul.Workshop.dll")
scratch=$(mktemp -d)

# The runtime's write-xor-execute memory trips Wine up in a finalizer, which Windows does not.
export WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0 SDL_AUDIO_DRIVER=dummy LIBGL_ALWAYS_SOFTWARE=1 \
    CARTRIDGE_MOGUL_NO_MESSAGE_BOX=1
# Started apart, or whichever copy of the game came first would hand its standard error on to the server.
wineserver --foreground --persistent=30 </dev/null &>/dev/null &
trap 'wineserver --kill 2>/dev/null; kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT
# Told not to offer to fetch what it lacks, which would wait for somebody to click.
WINEDLLOVERRIDES='mscoree,mshtml=' timeout 300 wineboot --init </dev/null &>/dev/null || fail "Wine could not make its prefix in $WINEPREFIX."

# The game as Windows sees it: with the data folder's path in Windows' terms.
program() {
    local data=$1
    shift
    timeout --kill-after 10 180 wine "$folder/CartridgeMogul.exe" --data "$(winepath --windows "$data")" "$@"
}

refuses() {
    local words=$1 data=$2 answer
    answer=$(program "$data" 2>&1) && fail "The game should not have started on $data."
    [[ $answer == *"$words"* && $answer != *$'\n'* ]] || fail "Expected one line about '$words', got: $answer"
}

data=$scratch/data
# Wine starts slowly.
patience=120

openbox &>/dev/null &

# With no ads and no income by the second, only taps can raise the balance.
"${workshop[@]}" fixture tutorial-done "$data"
save "INSERT OR REPLACE INTO prefs VALUES ('NoAdPurchased', 1), ('territorytotal', '0')"
before=$(stored gamescore)
launches=$(stored CartridgeMogulLaunchCounter)
taps=20
expected=$((before + taps * $(stored tatalreput)))
started=$SECONDS

program "$data" &
game=$!
window=$(game_window 120) || fail "No window opened."
await CartridgeMogulLaunchCounter $((launches + 1)) "The loading screen did not end."
(($(stored gamescore) == before)) || fail "The balance rose before any tap."
say "Under Wine the game loaded in $((SECONDS - started)) s."
xdotool mousemove --window "$window" 250 600 click --repeat "$taps" --delay 100 1
await gamescore "$expected" "The taps did not pay."

refuses "Another copy" "$data"
wmctrl -i -c "$window"
wait "$game" || fail "Closed by its title bar, the game did not end cleanly: $(cat "$data/game.log")"
[[ $(save 'PRAGMA integrity_check') == ok ]] || fail "The save is damaged."
(($(stored gamescore) < expected + (expected - before) / 2)) || fail "The clicks counted twice."
grep -q "Drawing with OpenGlScreen on windows" "$data/game.log" || fail "The game did not draw with OpenGL on Windows."
say "Played under Wine; $taps taps raised the balance from $before to $(stored gamescore)."

echo '{"timeHost":' >"$scratch/settings.json"
refuses settings.json "$scratch"
