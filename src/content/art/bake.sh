#!/usr/bin/env bash
# Bakes svg/<group>/NAME.svg to png/NAME.png, at the size the source declares.
# Usage: bake.sh [NAME...]    Without names it bakes everything. Needs rsvg-convert (Debian: librsvg2-bin).
set -euo pipefail
cd "$(dirname "$0")"

clashes=$(basename -a svg/*/*.svg | sort | uniq -d)
if [[ -n $clashes ]]; then
    echo "Names must be unique over all groups: $clashes" >&2
    exit 1
fi

# Text in the sources sees the bundled font and no other, so every machine bakes the same picture.
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
export FONTCONFIG_FILE=$scratch/fonts.conf PANGOCAIRO_BACKEND=fontconfig
echo "<fontconfig><dir>$PWD/fonts</dir><cachedir>$scratch</cachedir></fontconfig>" >"$FONTCONFIG_FILE"

sources=()
for name in "${@:-*}"; do
    matches=(svg/*/$name.svg)
    if [[ ! -f ${matches[0]} ]]; then
        echo "No source named $name.svg" >&2
        exit 1
    fi
    sources+=("${matches[@]}")
done

mkdir -p png
for source in "${sources[@]}"; do
    rsvg-convert "$source" --output "png/$(basename "$source" .svg).png"
done
