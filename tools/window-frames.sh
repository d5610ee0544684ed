#!/usr/bin/env bash
# Measures published builds as a player meets them, in real windows of several sizes, taking turns size by size so that a
# change in the machine's load falls on all of them. Run it on a display of its own, as large as the largest window:
#   xvfb-run -a -s "-screen 0 2560x1440x24" tools/window-frames.sh [--sizes "540x960 1920x1080"] NAME=FOLDER [NAME=FOLDER ...]
# A FOLDER is a published build, as artifacts/publish/linux-x64. Each build plays level 49, with the pointer kept moving over
# its window so that it never rests, and then stands untouched on the home screen and in the level. Processor time is of all
# the process's threads, from /proc; frames are counted where the game puts them on the display, and the work of a frame is
# its interval less the pacer's sleep, as the game tells on SIGUSR1.
set -euo pipefail

sizes=(540x960 1280x720 1600x900 1920x1080 2560x1440)
if [[ ${1:-} == --sizes ]]; then
    read -ra sizes <<<"${2:?sizes}"
    shift 2
fi
(($#)) || { echo "Name at least one build: NAME=FOLDER." >&2; exit 2; }

seconds=10 ticks_a_second=$(getconf CLK_TCK)
level_index=48

# A data folder with a save at level 49 and a window of that size in the top left corner.
prepare() {
    local home=$1 width=$2 height=$3
    mkdir -p "$home/Quayside"
    printf '{\n  "GameData": "{\\u0022user\\u0022:{\\u0022normalLevelIndex\\u0022:%s}}"\n}\n' "$level_index" >"$home/Quayside/prefs.json"
    printf '{"X":0,"Y":0,"Width":%s,"Height":%s,"FullScreen":false}\n' "$width" "$height" >"$home/Quayside/window.json"
}

ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }

# The game's latest tally of its frames: "shown median-ms p99-ms".
tally() {
    local pid=$1 log=$2 before
    before=$(grep -c '^.*Frames:' "$log" || true)
    kill -USR1 "$pid"
    for _ in $(seq 50); do
        (($(grep -c '^.*Frames:' "$log" || true) > before)) && break
        sleep 0.05
    done
    grep 'Frames:' "$log" | tail -1 | sed -E 's/.*Frames: ([0-9]+) shown.* median ([0-9.]+) ms, p99 ([0-9.]+) ms.*/\1 \2 \3/'
}

# Keeps the pointer moving over the window, as a player's hand does, until it is killed.
stir() {
    local x=$1 y=$2
    while :; do
        xdotool mousemove "$x" "$y"; sleep 0.2
        xdotool mousemove "$((x + 8))" "$((y + 8))"; sleep 0.2
    done
}

# "processor-ms-a-frame cores frames-a-second work-median work-p99" of one build over $seconds.
measure() {
    local pid=$1 log=$2 t0 t1 first second
    first=$(tally "$pid" "$log"); t0=$(ticks "$pid")
    sleep "$seconds"
    second=$(tally "$pid" "$log"); t1=$(ticks "$pid")
    read -r shown0 _ _ <<<"$first"
    read -r shown1 median p99 <<<"$second"
    awk -v t="$((t1 - t0))" -v hz="$ticks_a_second" -v f="$((shown1 - shown0))" -v s="$seconds" -v m="$median" -v p="$p99" \
        'BEGIN { cpu = t / hz; printf "%.1f %.2f %.1f %s %s", (f > 0 ? cpu * 1000 / f : 0), cpu / s, f / s, m, p }'
}

resident() { awk '/^VmRSS/ { r = $2 } /^VmHWM/ { h = $2 } END { printf "%.0f %.0f", r / 1024, h / 1024 }' "/proc/$1/status"; }

# One build at one size: the level played, then left to rest; the home screen left to rest.
run() {
    local name=$1 folder=$2 width=$3 height=$4 home pid stirring log scale x y
    home=$(mktemp -d)
    prepare "$home" "$width" "$height"
    log=$home/Quayside/quayside.log
    XDG_DATA_HOME=$home "$folder/Quayside" >"$home/out" 2>&1 &
    pid=$!
    # The play button lies 430 of the screen's 1920 pixels below its middle.
    scale=$(awk -v w="$width" -v h="$height" 'BEGIN { s = w / 1080; if (h / 1920 < s) s = h / 1920; print s }')
    x=$((width / 2)) y=$(awk -v h="$height" -v s="$scale" 'BEGIN { printf "%d", h / 2 + 430 * s }')
    sleep 12
    printf "%-8s%-11s%-7s" "$name" "${width}x${height}" home
    echo "$(measure "$pid" "$log") $(resident "$pid")" | row home $((width * height))
    xdotool mousemove "$x" "$y" click 1
    sleep 5
    stir $((width / 2)) $((height / 3)) &
    stirring=$!
    sleep 2
    printf "%-8s%-11s%-7s" "$name" "${width}x${height}" play
    echo "$(measure "$pid" "$log") $(resident "$pid")" | row play $((width * height))
    kill "$stirring"
    wait "$stirring" 2>/dev/null || true
    sleep 5
    printf "%-8s%-11s%-7s" "$name" "${width}x${height}" wait
    echo "$(measure "$pid" "$log") $(resident "$pid")" | row wait $((width * height))
    kill "$pid"
    wait "$pid" 2>/dev/null || true
    rm -rf "$home"
}

# A row of figures, and the goals that they meet: while played, processor time a frame (2.5 cores' worth at 60 frames a
# second up to 1280 x 720, 3 up to 1920 x 1080, 4 beyond), 60 frames a second, work under 14 ms at the 99th percentile; at
# rest, half a core up to 1280 x 720 and one beyond; memory always, at most 260 MB.
row() {
    awk -v state="$1" -v pixels="$2" '{
        printf "%9.1f%7.2f%7.1f%9.2f%9.2f%8d%8d  ", $1, $2, $3, $4, $5, $6, $7
        if (state == "play") {
            most = pixels <= 1280 * 720 ? 42 : pixels <= 1920 * 1080 ? 50 : 67
            printf "CPU %s, fps %s, p99 %s", ($1 <= most ? "met" : "not met"), ($3 >= 59.5 ? "met" : "not met"), ($5 < 14 ? "met" : "not met")
        } else printf "cores %s", ($2 <= (pixels <= 1280 * 720 ? 0.5 : 1) ? "met" : "not met")
        printf ", memory %s\n", ($7 <= 260 ? "met" : "not met")
    }'
}

uptime
printf "%-8s%-11s%-7s%9s%7s%7s%9s%9s%8s%8s  %s\n" build window state "CPU/fr" cores fps "work md" "work 99" "RSS MB" "peak MB" goals
read -r room_across room_down < <(xdotool getdisplaygeometry)
for size in "${sizes[@]}"; do
    if ((${size%x*} > room_across || ${size#*x} > room_down)); then
        echo "${size}: larger than the display, ${room_across}x${room_down}"
        continue
    fi
    for build in "$@"; do run "${build%%=*}" "${build#*=}" "${size%x*}" "${size#*x}"; done
done
uptime
