#!/usr/bin/env bash
# Draws the game's icons for each system from the picture that its window shows, into src/desktop/icons:
#   Quayside.ico    Windows, at the sizes its file manager and task bar ask for
#   Quayside.icns   macOS, at each size and its double
#   hicolor/        Linux, at the usual sizes of the desktop's icon theme
# Needs rsvg-convert (Debian: librsvg2-bin) and icotool (icoutils). Its results are committed, so that publishing needs neither.
set -euo pipefail
cd "$(dirname "$0")/.."

source=src/content/art/svg/pictures/app-icon.svg
icons=src/desktop/icons
windows_sizes=(16 20 24 32 40 48 64 256)
linux_sizes=(16 24 32 48 64 128 256 512)
# Each kind of picture in an icns file, with its size in pixels.
macos_kinds=(icp4:16 icp5:32 ic11:32 ic12:64 ic07:128 ic13:256 ic08:256 ic14:512 ic09:512 ic10:1024)

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# drawn SIZE: the picture at SIZE pixels square, drawn once.
drawn() {
    local picture=$scratch/$1.png
    [[ -f $picture ]] || rsvg-convert --width "$1" --height "$1" "$source" --output "$picture"
    echo "$picture"
}

# The four bytes of a number, the highest first, as icns wants its lengths.
big_endian() {
    local byte
    for byte in 24 16 8 0; do
        printf "\\$(printf %03o $(($1 >> byte & 255)))"
    done
}

rm -rf "$icons"
mkdir -p "$icons"

# Windows draws its small sizes best from plain bitmaps, and takes the largest as PNG.
small=()
for size in "${windows_sizes[@]::${#windows_sizes[@]}-1}"; do small+=("$(drawn "$size")"); done
icotool --create --output "$icons/Quayside.ico" "${small[@]}" --raw "$(drawn "${windows_sizes[-1]}")"

entries=$scratch/icns-entries
: >"$entries"
for kind in "${macos_kinds[@]}"; do
    picture=$(drawn "${kind#*:}")
    { printf %s "${kind%:*}"; big_endian $((8 + $(stat -c %s "$picture"))); cat "$picture"; } >>"$entries"
done
{ printf icns; big_endian $((8 + $(stat -c %s "$entries"))); cat "$entries"; } >"$icons/Quayside.icns"

for size in "${linux_sizes[@]}"; do
    mkdir -p "$icons/hicolor/${size}x$size/apps"
    cp "$(drawn "$size")" "$icons/hicolor/${size}x$size/apps/quayside.png"
done
