#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/publish/PLATFORM: all three, or those named.
set -euo pipefail
cd "$(dirname "$0")/.."

most_megabytes=60
(($#)) || set -- linux-x64 win-x64 osx-arm64

for platform; do
    folder=artifacts/publish/$platform
    rm -rf "$folder"
    dotnet publish src/desktop -c Release -r "$platform" -o "$folder" --self-contained --nologo -v quiet \
        -p:PublishTrimmed=true -p:PublishReadyToRun=true -p:DebugType=none
    cp src/content/art/fonts/OFL.txt "$folder/Font licence.txt"

    megabytes=$(du -sm "$folder" | cut -f1)
    echo "$folder: $megabytes MB"
    ((megabytes < most_megabytes)) || { echo "A build must stay under $most_megabytes MB." >&2; exit 1; }
done
