#!/usr/bin/env bash
# Plays a published build at random in a real window, with clicks, drags, resizes and minimising, and prints its resident
# memory every 10 s, at the size it started with, and beside it what the collector holds of that. Run it on a display of
# its own, with a window manager for the minimising:
#   xvfb-run -a -s "-screen 0 1920x1080x24" tools/window-soak.sh MINUTES [PROGRAM]
# Needs xdotool and openbox. The game plays on a saved game of its own, in a temporary folder.
set -euo pipefail
cd "$(dirname "$0")/.."

minutes=${1:?minutes}
program=${2:-artifacts/publish/linux-x64/Quayside}
seconds=$((minutes * 60))

home=$(mktemp -d) game= manager=
trap 'kill "$game" "$manager" 2>/dev/null || true; rm -rf "$home"' EXIT
openbox >/dev/null 2>&1 &
manager=$!
XDG_DATA_HOME=$home "$program" >/dev/null 2>&1 &
game=$!
window=$(xdotool search --sync --onlyvisible --name '^Quayside$' | head -1)

eval "$(xdotool getwindowgeometry --shell "$window")"
starting_size=("$WIDTH" "$HEIGHT")

# The frame's buffers follow the window's size, so each reading is taken at the size the game started with: one a second
# after a resize back to it, once the game has drawn a few frames there.
resident() {
    xdotool windowsize "$window" "${starting_size[@]}"
    sleep 1
    awk '/^VmRSS/ { print $2 }' "/proc/$game/status"
}

# What the collector has committed, from the line the game logs on the user signal.
collector() {
    kill -USR1 "$game"
    sleep 0.3
    grep -o 'committed [0-9]* KB' "$home/Quayside/quayside.log" 2>/dev/null | tail -1 | cut -d' ' -f2
}

# A random place in the window, in its own coordinates.
place() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    echo $((RANDOM % WIDTH)) $((RANDOM % HEIGHT))
}

act() {
    local roll=$((RANDOM % 100)) x y
    if ((roll < 70)); then
        read -r x y < <(place)
        xdotool mousemove --window "$window" "$x" "$y" click 1
    elif ((roll < 85)); then
        read -r x y < <(place)
        xdotool mousemove --window "$window" "$x" "$y" mousedown 1
        read -r x y < <(place)
        xdotool mousemove --window "$window" "$x" "$y" sleep 0.1 mouseup 1
    elif ((roll < 95)); then
        # Up to the whole display, and so past the height at which the game keeps its pictures at full size.
        eval "$(xdotool getdisplaygeometry --shell)"
        xdotool windowsize "$window" $((300 + RANDOM % (WIDTH - 300))) $((320 + RANDOM % (HEIGHT - 320)))
    else
        xdotool windowminimize "$window"
        sleep $((1 + RANDOM % 3))
        xdotool windowactivate "$window" 2>/dev/null || xdotool windowmap "$window"
    fi
}

echo "seconds resident-KB collector-KB"
start=$SECONDS next=0 first=0 last=0
while ((SECONDS - start < seconds)); do
    kill -0 "$game" 2>/dev/null || { echo "The game has stopped." >&2; exit 1; }
    if ((SECONDS - start >= next)); then
        last=$(resident)
        echo "$next $last $(collector)" | tee -a "$home/samples"
        ((next == 600)) && first=$last
        next=$((next + 10))
    fi
    act
    sleep 0.2
done
last=$(resident)
echo "$seconds $last $(collector)" | tee -a "$home/samples"
peak=$(awk '/^VmHWM/ { print $2 }' "/proc/$game/status")
((first > 0)) || exit 0
echo "After 10 minutes $((first >> 10)) MB, at the end $((last >> 10)) MB, peak $((peak >> 10)) MB:" \
    "$(awk -v a="$first" -v b="$last" 'BEGIN { printf "%+.1f%%", 100 * (b - a) / a }') over the rest"

# One reading depends on the screen of the moment and on when the collector last ran; a straight line through all the
# readings from 10 minutes on does not.
awk -v from=600 '$1 >= from { n++; sx += $1; sy += $2; sxx += $1 * $1; sxy += $1 * $2; end = $1 }
    END {
        slope = (n * sxy - sx * sy) / (n * sxx - sx * sx)
        at_from = (sy - slope * sx) / n + slope * from
        printf "A line through the readings from 10 minutes on: %.0f MB to %.0f MB, %+.1f%%\n",
            at_from / 1024, (at_from + slope * (end - from)) / 1024, 100 * slope * (end - from) / at_from
    }' "$home/samples"
