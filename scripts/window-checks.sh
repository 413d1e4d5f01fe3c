# Plays the real game in a real window, on a display of its own. Part of ./test, which supplies `check` and `$scratch`.

# In seconds. Only a failing check waits this long.
patience=60

# A change takes up to a second to reach the disk.
looks_per_action=15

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

# A shell that was itself started in the background hands an ignored SIGINT down to every program it runs, job control
# or not, and the game rightly leaves an ignored signal ignored. Where env can, it gives the game the default back.
if env --default-signal=INT true 2>/dev/null; then
    with_sigint=(env --default-signal=INT)
else
    with_sigint=()
fi

# open_game OPTION...
open_game() {
    # Without job control a background job would ignore SIGINT.
    set -m
    "${with_sigint[@]}" "$root/play" --data-dir "$data" --seed 1 "$@" </dev/null &
    game=$!
    set +m
    eventually has_opened_or_ended && find_window
}

# The screen that the checks ask for, and places on it in pixels.
screen=(--size 462x1000)
start_prompt=(231 800)
enlist_button=(231 815)
first_cat=(170 320)
second_cat=(292 320)
battle_button=(231 950)
first_episode=(231 395)
field_left=(150 450)
field_middle=(231 450)

# Where the player leaves the window: its size and the top left of its inside, in pixels of the display.
left_window=(600 820 120 40)

# is_placed WIDTH HEIGHT X Y
is_placed() {
    local geometry
    geometry=$(xdotool getwindowgeometry "$window" 2>/dev/null) &&
        [[ $geometry == *"Position: $3,$4 "*"Geometry: $1x$2"* ]]
}

move_and_resize() {
    xdotool windowsize "$window" "${left_window[0]}" "${left_window[1]}" &&
        xdotool windowmove "$window" "${left_window[2]}" "${left_window[3]}" &&
        eventually is_placed "${left_window[@]}"
}

opens_where_left() { open_game && eventually is_placed "${left_window[@]}"; }

# A size on the command line wins over the remembered one, and the window still opens where it was left.
opens_at_asked_size() { open_game "${screen[@]}" && eventually is_placed 462 1000 "${left_window[@]:2}"; }

# click X Y
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# drag X Y X Y
drag() {
    xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.1 \
        mousemove --window "$window" $((($1 + $3) / 2)) $((($2 + $4) / 2)) sleep 0.1 \
        mousemove --window "$window" "$3" "$4" sleep 0.1 mouseup 1
}

# stored KEY: prints the value that is on disk right now.
stored() { sed -n "s/^ *\"$1\": \(.*[^,]\),\{0,1\}\$/\1/p" "$data/preferences.json" 2>/dev/null; }

# holds KEY=VALUE looks in the preferences, holds EVENT in the analytics.
holds() {
    if [[ $1 == *=* ]]; then
        [[ $(stored "${1%=*}") == "${1#*=}" ]]
    else
        grep -qs "\"name\":\"$1\"" "$data/analytics.jsonl"
    fi
}

# play_until OUTCOME ACTION...: the game ignores the pointer while it loads and between screens, so the action is repeated
# until the data folder holds its outcome. Each has been chosen to do no harm when it comes once too often.
play_until() {
    local deadline=$((SECONDS + patience)) look
    while ((SECONDS < deadline)) && ! has_ended; do
        "${@:2}"
        for ((look = 0; look < looks_per_action; look++)); do
            holds "$1" && return
            sleep 0.1
        done
    done
    return 1
}

enlist_twice() { click "${enlist_button[@]}" && click "${enlist_button[@]}"; }

play_first_battle() {
    check "a click on the title opens the lobby" play_until TOTAL_PLAY_COUNT=1 click "${start_prompt[@]}" &&
        check "two cats enlist" play_until TUTORIAL_1=1 enlist_twice &&
        check "a cat is dragged onto another" play_until TUTORIAL_2=1 drag "${first_cat[@]}" "${second_cat[@]}" &&
        check "the battle button opens the episodes" play_until TUTORIAL_3=1 click "${battle_button[@]}" &&
        check "the first episode starts" play_until level_start click "${first_episode[@]}" &&
        check "a volley is fired" play_until TUTORIAL_7=1 drag "${field_left[@]}" "${field_middle[@]}"
}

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

    check "the window opens" open_game "${screen[@]}" || return
    play_first_battle
    check "a second game on the same data folder gets one clear line" refuses "already running" --data-dir "$data"
    check "SIGTERM ends the game with exit code 0" quits_cleanly TERM
    check "the record on disk is whole" record_is_whole

    local visits
    visits=$(stored TOTAL_PLAY_COUNT)
    check "the window opens again, through OpenGL where there is any" with_opengl open_game "${screen[@]}" || return
    check "the game carries on from its record" play_until "TOTAL_PLAY_COUNT=$((visits + 1))" click "${start_prompt[@]}"
    check "the window is moved and resized" move_and_resize
    check "SIGINT ends the game with exit code 0" quits_cleanly INT

    check "the window opens again at the size and place it was left" opens_where_left || return
    check "SIGTERM ends it again with exit code 0" quits_cleanly TERM
    check "the window opens at the size asked for, where it was left" opens_at_asked_size || return
    check "SIGTERM ends it once more with exit code 0" quits_cleanly TERM
}
