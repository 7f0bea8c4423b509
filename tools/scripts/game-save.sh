# What the window checks read of the save of the game that they play, in "$data", and how they find its window.
# Sourced after common.sh.

# Runs a statement on the save.
save() { sqlite3 -cmd '.timeout 5000' "$data/save.db" "$1"; }

stored() { save "SELECT value FROM prefs WHERE key = '$1'"; }

# Waits until the running game has stored at least that much under a key: for $patience seconds, 60 unless set.
await() {
    local deadline=$((SECONDS + ${patience:-60}))
    until (($(stored "$1") >= $2)); do
        ((SECONDS < deadline)) || fail "$3 The log says: $(cat "$data/game.log")"
        sleep 0.2
    done
}

# The game's window, once it shows, within that many seconds. The search is made again and again rather than left to
# wait: one that meets a window as it goes, as Wine's do while it starts, ends in an X error.
game_window() {
    local deadline=$((SECONDS + $1)) found
    until found=$(xdotool search --onlyvisible --name '^Cartridge Mogul$' 2>/dev/null | head -n 1) && [[ -n $found ]]; do
        ((SECONDS < deadline)) || return 1
        sleep 0.5
    done
    echo "$found"
}
