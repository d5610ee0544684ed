#!/usr/bin/env bash
# Publishes the game and the floor program for Linux, runs each in turn several times on a fresh saved game, and sets their
# launch, memory and size side by side; then measures the game's frames, played and at rest, in a window of each size up to
# the display's (tools/window-frames.sh), against their goals. Run it on a display of its own:
#   xvfb-run -a -s "-screen 0 2560x1440x24" tools/floor-compare.sh [RUNS] [SECONDS]
# A run lasts SECONDS (20 by default); its resident memory at the end counts as steady, its high-water mark as the peak.
# With --no-publish first, it runs the builds that are there.
set -euo pipefail
cd "$(dirname "$0")/.."

if [[ ${1:-} == --no-publish ]]; then
    shift
else
    tools/publish.sh linux-x64 >/dev/null
    tools/publish.sh --floor linux-x64 >/dev/null
fi
runs=${1:-5} seconds=${2:-20}
game=artifacts/publish/linux-x64 floor=artifacts/publish/floor-linux-x64

# Prints "launch-ms processor-ms steady-KB peak-KB" for one run of a program.
run() {
    local home program=$1 log=$2 pid first
    home=$(mktemp -d)
    XDG_DATA_HOME=$home "$program" $((seconds + 60)) >"$home/out" 2>&1 &
    pid=$!
    sleep "$seconds"
    status=$(cat "/proc/$pid/status")
    kill "$pid"
    wait "$pid" 2>/dev/null || true
    first=$(grep -ho 'first frame came [0-9]* ms after launch, after [0-9]* ms' "$home/out" "$home/$log" 2>/dev/null | head -1 || true)
    echo "$(awk '{ print $4, $9 }' <<<"$first") $(awk '/^VmRSS/ { r = $2 } /^VmHWM/ { h = $2 } END { print r, h }' <<<"$status")"
    rm -rf "$home"
}

# The median of each column.
medians() {
    local rows column
    rows=$(cat)
    for column in 1 2 3 4; do
        cut -d' ' -f$column <<<"$rows" | sort -n | awk '{ v[NR] = $1 } END { printf "%s ", v[int((NR + 1) / 2)] }'
    done
    echo
}

for ((i = 0; i < runs; i++)); do
    run "$game/Quayside" Quayside/quayside.log >>"${games:=$(mktemp)}"
    run "$floor/Floor" none >>"${floors:=$(mktemp)}"
done
read -r game_launch game_cpu game_steady game_peak < <(medians <"$games")
read -r floor_launch floor_cpu floor_steady floor_peak < <(medians <"$floors")
rm -f "$games" "$floors"
game_size=$(du -sk "$game" | cut -f1) floor_size=$(du -sk "$floor" | cut -f1)

row() { awk -v name="$1" -v g="$2" -v f="$3" -v unit="$4" -v scale="$5" \
    'BEGIN { printf "%-26s%10.0f %-3s%10.0f %-3s%8.2f x\n", name, g / scale, unit, f / scale, unit, g / f }'; }
printf "%-26s%14s%14s%10s\n" "Medians of $runs runs" game floor ratio
row "Launch to first frame" "$game_launch" "$floor_launch" ms 1
row "  processor time" "$game_cpu" "$floor_cpu" ms 1
row "Memory, steady" "$game_steady" "$floor_steady" MB 1024
row "Memory, peak" "$game_peak" "$floor_peak" MB 1024
row "Published size" "$game_size" "$floor_size" MB 1024

echo
tools/window-frames.sh game="$game"
