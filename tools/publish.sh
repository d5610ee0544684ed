#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/publish/PLATFORM: all three, or those named.
# With --floor first, publishes the floor program the same way, into artifacts/publish/floor-PLATFORM.
# The code is compiled ahead as one composite image with the runtime's, which leaves far fewer methods to compile before the
# first frame: about a fifth less time to it, for 3 MB.
set -euo pipefail
cd "$(dirname "$0")/.."

most_megabytes=60
project=src/desktop prefix=
if [[ ${1:-} == --floor ]]; then
    project=tools/floor prefix=floor-
    shift
fi
(($#)) || set -- linux-x64 win-x64 osx-arm64

for platform; do
    folder=artifacts/publish/$prefix$platform
    rm -rf "$folder"
    dotnet publish "$project" -c Release -r "$platform" -o "$folder" --self-contained --nologo -v quiet \
        -p:PublishTrimmed=true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none
    cp src/content/art/fonts/OFL.txt "$folder/Font licence.txt"

    megabytes=$(du -sm "$folder" | cut -f1)
    echo "$folder: $megabytes MB"
    ((megabytes < most_megabytes)) || { echo "A build must stay under $most_megabytes MB." >&2; exit 1; }
done
