#!/usr/bin/env bash
# Plays the built game in a real window with each renderer: clicks in it, closes it, and expects a save.
# Then tries the ways in which it must refuse to start.
set -euo pipefail
source "$(dirname "$0")/common.sh"

export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy
program=(dotnet "$root/artifacts/bin/Desktop/release/CartridgeMogul.dll")
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

# Expects the game to refuse to start, in one line that has the given words in it.
refuses() {
    local words=$1 answer
    shift
    answer=$(timeout 60 "${program[@]}" "$@" 2>&1) && fail "The game should not have started with: $*"
    [[ $answer == *"$words"* && $answer != *$'\n'* ]] || fail "Expected one line about '$words', got: $answer"
}

play() {
    local screen=$1 data=$scratch/$1
    shift
    timeout --kill-after 10 120 "${program[@]}" --data "$data" "$@" &
    local game=$! window
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Cartridge Mogul$') || fail "No window opened."

    # For long enough to get past the loading screen.
    xdotool mousemove --window "$window" 250 600 click --repeat 40 --delay 200 1
    refuses "Another copy" --data "$data"
    kill -TERM "$game" || fail "The game stopped by itself: $(cat "$data/game.log")"
    wait "$game" || fail "The game did not close cleanly: $(cat "$data/game.log")"

    local saved
    saved=$(sqlite3 "$data/save.db" 'SELECT count(*) FROM prefs') || saved=0
    ((saved > 0)) || fail "The game wrote no save."
    grep -q "Drawing with $screen" "$data/game.log" || fail "The game did not draw with $screen."
    say "Played with $screen; $saved values saved."
}

LIBGL_ALWAYS_SOFTWARE=1 play OpenGlScreen
play SoftwareScreen --software

refuses --fast --fast
DISPLAY='' refuses "no display" --data "$scratch"
echo '{"timeHost":' >"$scratch/settings.json"
refuses settings.json --data "$scratch"
