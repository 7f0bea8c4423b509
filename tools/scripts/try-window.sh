#!/usr/bin/env bash
# Plays the built game in a real window with each renderer: taps in it, closes it, and expects the taps' pay in the save.
# Then tries the ways in which it must refuse to start.
set -euo pipefail
source "$(dirname "$0")/common.sh"
source "$(dirname "$0")/game-save.sh"

export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy CARTRIDGE_MOGUL_NO_MESSAGE_BOX=1
program=(dotnet "$root/artifacts/bin/Desktop/release/CartridgeMogul.dll")
workshop=(dotnet "$root/artifacts/bin/Workshop/release/CartridgeMogul.Workshop.dll")
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

# Expects the game to refuse to start, in one line that has the given words in it.
refuses() {
    local words=$1 answer
    shift
    answer=$(timeout 60 "${program[@]}" "$@" 2>&1) && fail "The game should not have started with: $*"
    [[ $answer == *"$words"* && $answer != *$'\n'* ]] || fail "Expected one line about '$words', got: $answer"
}

# Under a window manager, as players have one: it takes each press first and then hands it on.
openbox &>/dev/null &

play() {
    local screen=$1 data=$scratch/$1 taps=20
    shift

    # With no ads and no income by the second, only taps can raise the balance.
    "${workshop[@]}" fixture tutorial-done "$data"
    save "INSERT OR REPLACE INTO prefs VALUES ('NoAdPurchased', 1), ('territorytotal', '0')"
    local before launches
    before=$(stored gamescore)
    launches=$(stored CartridgeMogulLaunchCounter)
    local expected=$((before + taps * $(stored tatalreput)))

    timeout --kill-after 10 180 "${program[@]}" --data "$data" "$@" &
    local game=$! window
    window=$(game_window 60) || fail "No window opened."
    await CartridgeMogulLaunchCounter $((launches + 1)) "The loading screen did not end."
    (($(stored gamescore) == before)) || fail "The balance rose before any tap."
    xdotool mousemove --window "$window" 250 600 click --repeat "$taps" --delay 100 1
    await gamescore "$expected" "The taps did not pay."
    # Each new size gives the window new pixels, and the game has to let go of the old ones.
    for size in "700 900" "400 1000" "540 960"; do
        xdotool windowsize "$window" $size
        sleep 1
    done

    refuses "Another copy" --data "$data"
    kill -TERM "$game" || fail "The game stopped by itself: $(cat "$data/game.log")"
    wait "$game" || fail "The game did not close cleanly: $(cat "$data/game.log")"
    # A stalled frame may turn a tap or two into a short hold, but not half of them.
    (($(stored gamescore) < expected + (expected - before) / 2)) || fail "The clicks counted twice."
    grep -q "Drawing with $screen" "$data/game.log" || fail "The game did not draw with $screen."
    say "Played with $screen; $taps taps raised the balance from $before to $(stored gamescore)."
}

LIBGL_ALWAYS_SOFTWARE=1 play OpenGlScreen
play SoftwareScreen --software

refuses --fast --fast
DISPLAY='' refuses "no display" --data "$scratch"
echo '{"timeHost":' >"$scratch/settings.json"
refuses settings.json --data "$scratch"
refuses "--data must name a folder" --data "$scratch/settings.json"
