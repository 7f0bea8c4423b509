# What the window checks read of the save of the game that they play, in "$data". Sourced after common.sh.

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
