# Plays the real game in a real window, on a display of its own. Part of ./test, which supplies `check` and `$scratch`.

patience=30

# eventually COMMAND...: retries until the command succeeds or patience runs out.
eventually() {
    local deadline=$((SECONDS + patience))
    until "$@"; do
        ((SECONDS < deadline)) || return
        sleep 0.1
    done
}

start_display() {
    if ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
        say "Please install Xvfb and xdotool."
        return 1
    fi
    Xvfb -displayfd 3 -screen 0 1280x1100x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
    eventually test -s "$scratch/display" || return
    DISPLAY=:$(<"$scratch/display")
    export DISPLAY LANGUAGE=en SDL_AUDIO_DRIVER=dummy
    unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER SDL_VIDEODRIVER
}

find_window() { window=$(xdotool search --onlyvisible --name '^Velloquin$' 2>/dev/null); }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

has_opened_or_ended() { find_window || has_ended; }

open_game() {
    # Without job control a background job would ignore SIGINT.
    set -m
    "$root/play" --data-dir "$data" --size 462x1000 --seed 1 </dev/null &
    game=$!
    set +m
    eventually has_opened_or_ended && find_window
}

# click X Y, in the pixels of the 462 x 1000 screen.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# stored KEY: prints the value that is on disk right now.
stored() { sed -n "s/^ *\"$1\": \(.*[^,]\),\{0,1\}\$/\1/p" "$data/preferences.json" 2>/dev/null; }

# stored_is KEY VALUE
stored_is() { [[ $(stored "$1") == "$2" ]]; }

# The title ignores clicks at first, so they are repeated until the lobby has counted this visit.
click_title() {
    click 231 800
    sleep 0.5
    stored_is TOTAL_PLAY_COUNT "$1"
}

# enter_lobby VISIT
enter_lobby() { eventually click_title "$1"; }

# quits_cleanly SIGNAL
quits_cleanly() {
    kill -s "$1" "$game"
    eventually has_ended || kill -s KILL "$game"
    wait "$game" && [[ ! -e $data/errors.log ]] && return
    cat "$data/errors.log" >&2 2>/dev/null
    return 1
}

record_is_whole() {
    local record
    record=$(<"$data/preferences.json") && [[ $record == "{"*'"TOTAL_PLAY_COUNT"'*"}" ]]
}

# refuses WORDS ARGUMENT...: the game must fail with a single line that holds the words.
refuses() {
    local output
    ! output=$(timeout "$patience" dotnet "$artifacts/game/Velloquin.dll" "${@:2}" 2>&1) &&
        [[ $output == *"$1"* && $output != *$'\n'* ]] && return
    say "$output"
    return 1
}

without_display() { (unset DISPLAY WAYLAND_DISPLAY && "$@"); }

with_opengl() { LIBGL_ALWAYS_SOFTWARE=1 "$@"; }

run_window_checks() {
    data=$scratch/data
    echo '{ "geoIpUrl": 7 }' >"$scratch/config.json"

    check "a virtual display starts" start_display || return
    check "a bad option gets one clear line" refuses "--size" --size huge
    check "a bad configuration gets one clear line" refuses "geoIpUrl" --data-dir "$data" --config "$scratch/config.json"
    check "no display gets one clear line" without_display refuses "no display" --data-dir "$data"

    check "the window opens" open_game || return
    check "a click on the title opens the lobby" enter_lobby 1
    check "a second game on the same data folder gets one clear line" refuses "already running" --data-dir "$data"
    check "SIGTERM ends the game with exit code 0" quits_cleanly TERM
    check "the record on disk is whole" record_is_whole

    check "the window opens again, through OpenGL where there is any" with_opengl open_game || return
    check "the game carries on from its record" enter_lobby $(($(stored TOTAL_PLAY_COUNT) + 1))
    check "SIGINT ends the game with exit code 0" quits_cleanly INT
}
