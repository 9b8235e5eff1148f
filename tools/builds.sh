#!/usr/bin/env bash
# Publishes the Linux and the Windows build into a folder and plays each in the real window on a virtual display: the
# Linux one with no dotnet to be found, the Windows one under Wine. Each signs a guest in through the title's popups,
# reads the opening, follows every guide and plays round the lobby's panels for ten minutes, with no error in its log
# and no growth of its memory. The screenshots stay beside the builds.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/common.sh"
source "$root/tools/display.sh"
source "$root/tools/session.sh"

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

publish linux-x64 "$out/linux-x64"
publish win-x64 "$out/win-x64"
open_display

no_dotnet=$(path_without_dotnet)
! PATH=$no_dotnet command -v dotnet >/dev/null || fail "dotnet is still on the PATH."
play_as_guest linux "$scratch/linux" env -u DOTNET_ROOT PATH="$no_dotnet" "$out/linux-x64/Tessavolant"
play_on linux
kill -TERM "$game"
wait "$game" || fail "linux: the game ended with status $?."
logs_no_error "$scratch/linux" linux

# Each build meets a display of its own, as after a restart: once the Linux session has closed, the display's keyboard
# focus is on no window, and with no window manager to move it, the Windows build's name field gets none of the keys.
close_display
open_display
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
"$(wine_program)" wineboot --init >"$scratch/wineboot.out" 2>&1
wine_server -w
play_as_guest windows "Z:$scratch/windows" "$(wine_program)" "$out/win-x64/Tessavolant.exe"
play_on windows
# What Wine runs cannot be asked to close from outside, so it is ended, and its status means nothing.
disown "$game"
wine_server -k
logs_no_error "$scratch/windows" windows
echo "Both builds played; the screenshots are in $out."
