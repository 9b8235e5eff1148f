#!/usr/bin/env bash
# Publishes the Linux and the Windows build into a folder and plays each in the real window on a virtual display: the
# Linux one with no dotnet to be found, the Windows one under Wine. Each signs a guest in through the title's popups
# and reaches the prologue, with no error in its log. The screenshots stay beside the builds.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/common.sh"
source "$root/tools/display.sh"

[ "$(uname)" = Linux ] && command -v apt-get >/dev/null || fail "The builds are played on Debian or its relatives."
mkdir -p "$1"
out=$(cd "$1" && pwd)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wine_server -k 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

ensure_game_packages
install_packages xvfb xdotool imagemagick wine64

# Debian's wine64 keeps its loader out of PATH unless the wine package is there too.
wine_program() { command -v wine64 || echo /usr/lib/wine/wine64; }
wine_server() { WINEPREFIX=$scratch/wine "$(dirname "$(readlink -f "$(wine_program)")")/wineserver" "$@"; }

# A PATH on which no dotnet is found.
path_without_dotnet() {
    local folder folders kept=()
    IFS=: read -ra folders <<<"$PATH"
    for folder in "${folders[@]}"; do
        [ -e "$folder/dotnet" ] || kept+=("$folder")
    done
    (IFS=: && echo "${kept[*]}")
}

# looks WIDTHxHEIGHT+X+Y CONDITION: whether that part of the screen meets the condition on its mean colour.
looks() { [ "$(convert "xwd:$scratch/Xvfb_screen0" -crop "$1" -format "%[fx:$2]" info:)" = 1 ]; }

# The guest's button is rose once the title has loaded, and the story's dialogue box dark where the title is light.
offers_the_guest_sign_in() { looks 60x20+220+922 "mean.r - mean.g > 0.3"; }
in_the_story() { looks 150x30+180+930 "mean.r + mean.g + mean.b < 0.9"; }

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
    cat "$data/game.log" >&2
    fail "$1: the log never said \"$2\"; see $out/$1-*.png."
}

shot() { import -window root "$out/$1.png"; }

# play_as_guest NAME DATA-DIR COMMAND...: starts a build on a new data folder, in which it keeps its log as
# $scratch/NAME, and plays from the title into the prologue.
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
    patience=180 eventually "$name: the prologue" in_the_story
    sleep 2
    shot "$name-prologue"
    logs_no_error "$scratch/$name" "$name"
    echo "$name: $(grep -oE "Drawing with(out)? OpenGL" "$scratch/$name/game.log"); a guest signed in and reached the prologue."
}

publish linux-x64 "$out/linux-x64"
publish win-x64 "$out/win-x64"
open_display

no_dotnet=$(path_without_dotnet)
! PATH=$no_dotnet command -v dotnet >/dev/null || fail "dotnet is still on the PATH."
play_as_guest linux "$scratch/linux" env -u DOTNET_ROOT PATH="$no_dotnet" "$out/linux-x64/Tessavolant"
kill -TERM "$game"
wait "$game" || fail "linux: the game ended with status $?."
logs_no_error "$scratch/linux" linux

export WINEPREFIX=$scratch/wine WINEDEBUG=-all
"$(wine_program)" wineboot --init >"$scratch/wineboot.out" 2>&1
wine_server -w
play_as_guest windows "Z:$scratch/windows" "$(wine_program)" "$out/win-x64/Tessavolant.exe"
# What Wine runs cannot be asked to close from outside, so it is ended, and its status means nothing.
disown "$game"
wine_server -k
logs_no_error "$scratch/windows" windows
echo "Both builds played; the screenshots are in $out."
