#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/publish/PLATFORM: all four, or those named. Each is packed as its players
# expect into artifacts/packages, under the version that Directory.Build.props gives:
#   linux-x64    the folder, with a desktop entry and icons, as Quayside-VERSION-linux-x64.tar.gz
#   win-x64      the folder, whose Quayside.exe carries the icon and the version, as Quayside-VERSION-win-x64.zip
#   osx-arm64    Quayside.app, as Quayside-VERSION-osx-arm64.zip
#   osx-x64      the same for Intel Macs
# With --floor first, publishes the floor program the same way, into artifacts/publish/floor-PLATFORM, and packs nothing.
# The code is compiled ahead as one composite image with the runtime's, which leaves far fewer methods to compile before the
# first frame: about a fifth less time to it, for 3 MB.
set -euo pipefail
cd "$(dirname "$0")/.."

most_megabytes=60
identifier=org.quayside.Quayside
project=src/desktop prefix=
if [[ ${1:-} == --floor ]]; then
    project=tools/floor prefix=floor-
    shift
fi
(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64

version=$(dotnet msbuild src/desktop -getProperty:Version)
packages=$PWD/artifacts/packages
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# The game's own files, and its licences: in the folder, or for a Mac inside the bundle.
code_in() { if [[ -z $prefix && $1 == osx-* ]]; then echo "$2/Quayside.app/Contents/MacOS"; else echo "$2"; fi; }
notes_in() { if [[ -z $prefix && $1 == osx-* ]]; then echo "$2/Quayside.app/Contents/Resources"; else echo "$2"; fi; }

linux_extras() {
    mkdir -p "$1/icons"
    cp -r src/desktop/icons/hicolor "$1/icons/"
    # Installing the entry puts the folder's own path in Exec. The window's class tells the desktop that the game it shows
    # was started from this entry.
    cat >"$1/quayside.desktop" <<EOF
[Desktop Entry]
Type=Application
Name=Quayside
GenericName=Puzzle Game
Comment=Send the boats out of a jammed harbour in an order that keeps the queue moving
Exec=Quayside
Icon=quayside
Terminal=false
Categories=Game;LogicGame;
Keywords=puzzle;boats;harbour;
StartupWMClass=Quayside
EOF
}

mac_extras() {
    cp src/desktop/icons/Quayside.icns "$1/Quayside.app/Contents/Resources/"
    python3 tools/mac-bundle.py "$1/Quayside.app" "$version" "$identifier" "${2#osx-}"
}

# pack PLATFORM FOLDER: a Mac's package holds the bundle; the others hold one folder named for the game, not the platform.
pack() {
    local package=$packages/Quayside-$version-$1 named=$scratch/$1
    mkdir -p "$packages" "$named"
    [[ $1 == osx-* ]] || ln -s "$PWD/$2" "$named/Quayside"
    case $1 in
        linux-*) package+=.tar.gz && tar --create --gzip --dereference --file "$package" --directory "$named" Quayside ;;
        win-*) package+=.zip && rm -f "$package" && (cd "$named" && zip --recurse-paths --quiet -X "$package" Quayside) ;;
        osx-*) package+=.zip && rm -f "$package" && (cd "$2" && zip --recurse-paths --quiet -X "$package" Quayside.app) ;;
    esac
    echo "$package: $(du -m "$package" | cut -f1) MB"
}

for platform; do
    folder=artifacts/publish/$prefix$platform
    rm -rf "$folder"
    code=$(code_in "$platform" "$folder") notes=$(notes_in "$platform" "$folder")
    dotnet publish "$project" -c Release -r "$platform" -o "$code" --self-contained --nologo -v quiet \
        -p:PublishTrimmed=true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none
    mkdir -p "$notes"
    cp src/content/art/fonts/OFL.txt "$notes/Font licence.txt"
    if [[ -z $prefix ]]; then
        case $platform in
            linux-*) linux_extras "$folder" ;;
            osx-*) mac_extras "$folder" "$platform" ;;
        esac
    fi

    megabytes=$(du -sm "$folder" | cut -f1)
    echo "$folder: $megabytes MB"
    ((megabytes < most_megabytes)) || { echo "A build must stay under $most_megabytes MB." >&2; exit 1; }
    [[ -n $prefix ]] || pack "$platform" "$folder"
done
