#!/usr/bin/env bash
# Opens the real window on a virtual display, once with OpenGL and once without, and checks that it draws, signs
# in on a click, keeps a second copy out, and quits cleanly with no error in its log.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/common.sh"

seconds_into_the_lobby=9
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

# eventually WHAT COMMAND...: gives the command a minute to succeed.
eventually() {
    for _ in $(seq 300); do
        "${@:2}" >/dev/null 2>&1 && return
        sleep 0.2
    done
    cat "$scratch"/*/game.log >&2 || true
    fail "Smoke run: gave up waiting for $1."
}

# A blank screen compresses to a few kilobytes.
shows_a_picture() { [ "$(gzip -1 <"$scratch/Xvfb_screen0" | wc -c)" -gt 60000 ]; }
is_blank() { ! shows_a_picture; }
has_window() { xdotool search --onlyvisible --class tessavolant; }
signs_in_on_a_click() { xdotool mousemove 400 880 click 1 && grep -q "MsgID" "$1/game.log"; }

# refuses OPTION...: the game must say why in one line, and fail.
refuses() {
    local said
    ! said=$("$root/play" "$@" 2>&1) && [ "$(wc -l <<<"$said")" -eq 1 ] ||
        fail "Smoke run: ./play $* was not refused in one line: $said"
}

smoke() {
    local data=$scratch/$1 drawing=$2 game
    eventually "an empty display" is_blank
    "$root/dev" account "$data" >/dev/null
    "$root/play" --data-dir "$data" &
    game=$!
    eventually "the window" has_window
    eventually "a picture" shows_a_picture
    refuses --data-dir "$data"
    eventually "the sign-in" signs_in_on_a_click "$data"
    sleep "$seconds_into_the_lobby"
    kill -TERM "$game"
    wait "$game" || fail "Smoke run: the game ended with status $?."
    grep -qF "$drawing" "$data/game.log" || fail "Smoke run: the log does not say \"$drawing\"."
    ! grep -F -A5 "[Error]" "$data/game.log" || fail "Smoke run: errors were logged."
}

"$root/play" --version >/dev/null
refuses --language Klingon
refuses --settings "$scratch/absent.json"
refuses --data-dir /dev/null/data
DISPLAY='' WAYLAND_DISPLAY='' refuses --data-dir "$scratch/blind"

Xvfb -displayfd 3 -screen 0 800x1067x24 -fbdir "$scratch" -noreset 3>"$scratch/display" 2>/dev/null &
eventually "the display" test -s "$scratch/display"
DISPLAY=:$(<"$scratch/display")
export DISPLAY WAYLAND_DISPLAY=

smoke accelerated "Drawing with OpenGL"
SDL_OPENGL_LIBRARY=/nonexistent smoke raster "Drawing without OpenGL"
echo "The window opened, drew, signed in and closed."
