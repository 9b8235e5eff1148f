#!/usr/bin/env bash
# Opens the real window on a virtual display, once with OpenGL and once without, and checks that it draws, signs
# in on a click, keeps a second copy out, and quits cleanly with no error in its log.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/common.sh"
source "$root/tools/display.sh"

seconds_into_the_lobby=9
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

signs_in_on_a_click() { click 400 880 && logged "$1" "MsgID"; }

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
    logs_no_error "$data" "Smoke run"
}

"$root/play" --version >/dev/null
refuses --language Klingon
refuses --settings "$scratch/absent.json"
refuses --data-dir /dev/null/data
DISPLAY='' WAYLAND_DISPLAY='' refuses --data-dir "$scratch/blind"

open_display

smoke accelerated "Drawing with OpenGL"
SDL_OPENGL_LIBRARY=/nonexistent smoke raster "Drawing without OpenGL"
echo "The window opened, drew, signed in and closed."
