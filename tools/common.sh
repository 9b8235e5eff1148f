# Shared by ./play, ./check and ./dev, which set $root to the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
configuration=debug

fail() {
    echo "$1" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"

# program NAME: the path of a built program.
program() {
    echo "$root/artifacts/bin/Tessavolant.$1/$configuration/Tessavolant.$1.dll"
}

# build PROJECT [OPTION...]: prints only what went wrong.
build() { quietly build "$@"; }

# quietly VERB PROJECT [OPTION...]: runs dotnet VERB on the project and prints only what went wrong.
quietly() {
    local output
    output=$(dotnet "$1" "$root/$2" -c "$configuration" -v quiet -nodeReuse:false "${@:3}" 2>&1) ||
        fail "$(grep -E ': (error|warning) ' <<<"$output" | sort -u || echo "$output")"
}

# is_built NAME FOLDER...: whether nothing in those folders changed since build_and_stamp made the program.
is_built() {
    local stamp
    stamp=$(program "$1").stamp
    [ -f "$stamp" ] && [ -z "$(cd "$root" && find "${@:2}" Directory.*.props -newer "$stamp" -print -quit)" ]
}

# build_and_stamp NAME PROJECT [OPTION...]
build_and_stamp() {
    local started
    started=$(mktemp)
    build "${@:2}"
    mv "$started" "$(program "$1").stamp"
}

# publish PLATFORM FOLDER: a Release build that needs no SDK, with its content, in an emptied folder; and an archive of
# the folder beside it.
publish() {
    local platform=$1 folder archive
    [[ $platform =~ ^(linux-x64|win-x64|osx-x64|osx-arm64)$ ]] ||
        fail "A build is made for linux-x64, win-x64, osx-x64 or osx-arm64, not \"$platform\"."
    if [ -n "$(ls -A "$2" 2>/dev/null)" ]; then
        [ -f "$2/content/catalogue.json" ] || fail "$2 holds something other than a build: name an empty folder."
        rm -rf "$2"
    fi
    mkdir -p "$2"
    folder=$(cd "$2" && pwd)
    configuration=release
    echo "Building for $platform (the first time takes a few minutes)..." >&2
    quietly publish src/desktop -r "$platform" -o "$folder"
    cd "$(dirname "$folder")"
    case $platform in
    win-*)
        archive=$folder.zip
        command -v zip >/dev/null || install_packages zip
        rm -f "$archive"
        zip -q -r -9 "$archive" "$(basename "$folder")"
        ;;
    *)
        archive=$folder.tar.gz
        tar -czf "$archive" "$(basename "$folder")"
        ;;
    esac
    cd "$root"
    echo "$folder ($(du -sh "$folder" | cut -f1)) and $archive ($(du -sh "$archive" | cut -f1))"
}

# install_packages PACKAGE...: installs those of these Debian packages that are missing.
install_packages() {
    local package missing=() as_root=()
    for package in "$@"; do
        # Newer releases renamed some libraries with a "t64" ending.
        [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" "${package}t64" 2>/dev/null) =~ (^| )installed ]] ||
            missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing what is missing: ${missing[*]}"
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install: ${missing[*]}"
}

# Fonts, and the libraries that the window loads. Only Debian's family can have them installed from here.
ensure_game_packages() {
    [ "$(uname)" = Linux ] || return 0
    if command -v apt-get >/dev/null; then
        install_packages fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libasound2 \
            libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
    elif [[ $(fc-list 2>/dev/null) != *"Noto Sans CJK"* ]]; then
        fail "Please install fontconfig and the Noto Sans CJK fonts; the window also needs the X11 and OpenGL libraries."
    fi
}
