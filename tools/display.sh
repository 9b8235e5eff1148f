# Shared by tools/smoke.sh and tools/builds.sh: a virtual display for the real window, and waiting for what it shows.
# The caller sets $scratch to a folder of its own, which keeps the screen and one folder of game data for each run.

# eventually WHAT COMMAND...: gives the command a minute to succeed, or $patience seconds.
eventually() {
    for _ in $(seq $((${patience:-60} * 5))); do
        "${@:2}" >/dev/null 2>&1 && return
        sleep 0.2
    done
    cat "$scratch"/*/game.log >&2 || true
    fail "Gave up waiting for $1."
}

# open_display: a screen of the window's size, kept in $scratch/Xvfb_screen0, as $DISPLAY; its server is $display_server.
open_display() {
    rm -f "$scratch/display"
    Xvfb -displayfd 3 -screen 0 800x1067x24 -fbdir "$scratch" -noreset 3>"$scratch/display" 2>/dev/null &
    display_server=$!
    eventually "the display" test -s "$scratch/display"
    DISPLAY=:$(<"$scratch/display")
    export DISPLAY WAYLAND_DISPLAY=
}

# close_display: ends the display's server, so that the next program meets a new one, as after a restart.
close_display() {
    kill "$display_server"
    wait "$display_server" || true
}

# A blank screen compresses to a few kilobytes.
shows_a_picture() { [ "$(gzip -1 <"$scratch/Xvfb_screen0" | wc -c)" -gt 60000 ]; }
is_blank() { ! shows_a_picture; }
has_window() { xdotool search --onlyvisible --class tessavolant; }

# click X Y: a tap at a point of the screen, where the window fills its height.
click() { xdotool mousemove "$1" "$2" click 1; }

# logged FOLDER TEXT: whether the game's log in that data folder says so.
logged() { grep -qF "$2" "$1/game.log"; }

# logs_no_error FOLDER WHAT
logs_no_error() { ! grep -F -A5 "[Error]" "$1/game.log" || fail "$2: errors were logged."; }
