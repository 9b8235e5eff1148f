# Shared by tools/builds.sh: plays a build in the real window as a new guest, by pointer and keys, from the title
# through the opening story and every guide, and then round the lobby's panels for ten minutes while its resident memory
# is watched. The caller sets $scratch and $out, and opens the display.

# How long the session lasts after the sign-in, and when its memory is first measured, in seconds.
session_seconds=600
settled_seconds=120

# looks WIDTHxHEIGHT+X+Y CONDITION: whether that part of the screen meets the condition on its mean colour.
looks() { [ "$(convert "xwd:$scratch/Xvfb_screen0" -crop "$1" -format "%[fx:$2]" info:)" = 1 ]; }

# The guest's button is rose once the title has loaded, and the story's dialogue box dark where the title is light.
offers_the_guest_sign_in() { looks 60x20+220+922 "mean.r - mean.g > 0.3"; }
in_the_story() { looks 150x30+180+930 "mean.r + mean.g + mean.b < 0.9"; }
# The lobby's café button is rose and its name plate light, where a popup's veil or a panel darkens or hides them.
in_the_lobby() {
    looks 40x12+380+872 "mean.r > 0.85 && mean.r - mean.g > 0.2" && looks 80x16+160+60 "mean.r > 0.8 && mean.b > 0.75"
}

# until_logged NAME TEXT X Y [X Y...]: taps these points in turn, a few times over, until the log says TEXT.
until_logged() {
    local data=$scratch/$1 points=("${@:3}") round index
    for round in $(seq 10); do
        for ((index = 0; index < ${#points[@]}; index += 2)); do
            click "${points[index]}" "${points[index + 1]}"
            sleep 2
        done
        for _ in $(seq 50); do
            logged "$data" "$2" && return
            sleep 0.2
        done
    done
    stranded "$1" "the log never said \"$2\""
}

shot() { import -window root "$out/$1.png"; }

# stranded NAME WHAT: fails with the log, a screenshot of where the guest is, and what did not come about.
stranded() {
    shot "$1-stranded"
    cat "$scratch/$1/game.log" >&2
    fail "$1: $2; see $out/$1-stranded.png."
}

# play_as_guest NAME DATA-DIR COMMAND...: starts a build on a new data folder, in which it keeps its log as
# $scratch/NAME, and plays from the title into the prologue. The game's process is $game.
play_as_guest() {
    local name=$1
    mkdir -p "$scratch/$name"
    eventually "an empty display" is_blank
    "${@:3}" --data-dir "$2" >"$scratch/$name.out" 2>&1 &
    game=$!
    eventually "$name: the window" has_window
    eventually "$name: its first frame" logged "$scratch/$name" "The first frame is drawn."
    eventually "$name: a picture" shows_a_picture
    # The title loads every atlas before it offers to sign in, which takes a while on a busy machine.
    patience=180 eventually "$name: the guest's sign-in" offers_the_guest_sign_in
    sleep 1
    shot "$name-title"
    until_logged "$name" "WebRequest Response" 400 932 494 638
    shot "$name-privacy"
    until_logged "$name" "MsgID:Signup" 304 763 506 828 304 763 506 828
    until_logged "$name" "MsgID:DinerData" 400 868
    signed_in=$SECONDS
    patience=180 eventually "$name: the prologue" in_the_story
    sleep 2
    shot "$name-prologue"
    logs_no_error "$scratch/$name" "$name"
    echo "$name: $(grep -oE "Drawing with(out)? OpenGL" "$scratch/$name/game.log"); a guest signed in and reached the prologue."
}

# read_until NAME TEXT: taps through the story, where a choice's first option also lies, until the log says TEXT.
read_until() {
    local deadline=$((SECONDS + 300))
    until logged "$scratch/$1" "$2"; do
        [ $SECONDS -lt $deadline ] || stranded "$1" "the story never ended with \"$2\""
        click 400 612
        sleep 0.5
        playing "$1"
    done
}

# give_name NAME X Y TEXT OK-X OK-Y LOGGED: types a name into the popup's field and confirms it until the log says so.
# A name confirmed before it reached the field, as when the popup was still coming in, brings a notice that the field is
# empty, which the next try dismisses first.
give_name() {
    sleep 3
    for _ in $(seq 20); do
        click 400 638
        sleep 1
        click "$2" "$3"
        sleep 1
        xdotool key ctrl+a BackSpace type --delay 100 "$4"
        sleep 1
        click "$5" "$6"
        for _ in $(seq 25); do
            logged "$scratch/$1" "$7" && return
            sleep 0.2
        done
        playing "$1"
    done
    stranded "$1" "the log never said \"$7\""
}

# go_home NAME: presses the back key until the lobby shows, and still shows a few seconds later, when any greeting
# would have come.
go_home() {
    local calm=0
    for _ in $(seq 60); do
        if in_the_lobby; then
            calm=$((calm + 1))
            [ $calm -lt 3 ] || return 0
        else
            calm=0
            xdotool key Escape
        fi
        sleep 1.5
        playing "$1"
    done
    stranded "$1" "the back key does not lead to the lobby"
}

# guide NAME TOUR X Y [X Y...]: taps the holes of a guide's steps until the server has been told the tour is done.
guide() { until_logged "$1" "\"tour\": $2 " "${@:3}"; }

# open_panel NAME PANEL X Y: taps a lobby button, sees the lobby give way to the panel, and goes back.
open_panel() {
    local tries
    for tries in $(seq 5); do
        click "$3" "$4"
        for _ in $(seq 20); do
            sleep 0.5
            in_the_lobby || break
        done
        if ! in_the_lobby; then
            sleep 2
            [ "$round" -gt 1 ] || shot "$1-$2"
            go_home "$1"
            return
        fi
    done
    stranded "$1" "the $2 never opened"
}

# game_processes: the game's process; under Wine, every process of this prefix that runs the game's program, since
# one may start another.
game_processes() {
    local pid
    [ -n "${WINEPREFIX:-}" ] || { kill -0 "$game" 2>/dev/null && echo "$game"; return 0; }
    for pid in $(pgrep -f Tessavolant.exe); do
        grep -qzxF "WINEPREFIX=$WINEPREFIX" "/proc/$pid/environ" 2>/dev/null && echo "$pid"
    done
    return 0
}

# resident: the resident memory of the game's largest process, in megabytes.
resident() {
    local pid kilobytes most=0
    for pid in $(game_processes); do
        kilobytes=$(awk '/^VmRSS:/ { print $2 }' "/proc/$pid/status" 2>/dev/null || true)
        [ "${kilobytes:-0}" -le "$most" ] || most=$kilobytes
    done
    echo $((most / 1024))
}

# playing NAME: fails when the game has ended or logged an error, and keeps its memory once it has settled as $early
# and at the session's end as $late.
playing() {
    local played=$((SECONDS - signed_in))
    [ -n "$(game_processes)" ] || stranded "$1" "the game ended"
    ! grep -qF "[Error]" "$scratch/$1/game.log" || { shot "$1-stranded" && logs_no_error "$scratch/$1" "$1"; }
    [ -n "$early" ] || [ $played -lt $settled_seconds ] || early=$(resident)
    [ -n "$late" ] || [ $played -lt $session_seconds ] || late=$(resident)
}

# play_on NAME: from the prologue, reads the opening, names the guest and the café, follows every guide, and then plays
# round the lobby's panels, with the café's customers at work between rounds, until the session has lasted its time.
# Fails when the game ends, logs an error, or holds 15 % more memory at the end than after its first minutes.
play_on() {
    local name=$1 round=0 early="" late=""
    read_until "$name" '"chapterID": 10001'
    give_name "$name" 400 586 Sunny 400 689 "MsgID:PlayerName"
    read_until "$name" '"chapterID": 10003'
    give_name "$name" 400 388 Eaves 400 855 "MsgID:DizoroName"
    guide "$name" 1 437 478 354 654 400 561
    go_home "$name"
    shot "$name-lobby"
    click 175 288 && guide "$name" 2 400 179 566 179 400 429 && go_home "$name"
    click 625 793 && guide "$name" 3 214 298 368 433 556 91 400 216 && go_home "$name"
    click 200 941 && guide "$name" 4 564 962 400 246 379 449 && go_home "$name"
    click 600 941 && guide "$name" 5 575 807 && go_home "$name"
    click 298 941 && guide "$name" 6 234 367 400 962 560 962 400 777 && go_home "$name"
    click 502 941 && guide "$name" 7 400 461 521 835 491 965 491 965 && go_home "$name"
    playing "$name"
    echo "$name: read the opening and followed every guide after $(((SECONDS - signed_in) / 60)) minutes."
    until [ $round -gt 0 ] && [ $((SECONDS - signed_in)) -ge $session_seconds ]; do
        round=$((round + 1))
        open_panel "$name" shop 625 288
        open_panel "$name" cards 298 941
        open_panel "$name" orders 502 941
        open_panel "$name" mail 175 208
        open_panel "$name" phone 625 208
        open_panel "$name" quests 175 288
        open_panel "$name" decoration 625 793
        [ $round -gt 1 ] || shot "$name-cafe"
        # The café serves its customers meanwhile.
        for _ in $(seq 6); do
            sleep 5
            playing "$name"
        done
    done
    playing "$name"
    echo "$name: played $(awk "BEGIN { printf \"%.1f\", ($SECONDS - $signed_in) / 60 }") minutes after sign-in;" \
        "resident memory $early MB at minute $((settled_seconds / 60)), $late MB at minute $((session_seconds / 60))."
    [ $((late * 100)) -le $((early * 115)) ] || stranded "$name" "its resident memory grew by more than 15 %"
}
