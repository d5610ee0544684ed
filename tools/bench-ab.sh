#!/usr/bin/env bash
# Sets builds side by side on the full board: runs each workshop's bench in turn, several rounds, so that a change in the
# machine's load falls on all of them, and prints each run's figures and then each build's medians. Run it on a display of
# its own:
#   xvfb-run -a -s "-screen 0 1920x1080x24" tools/bench-ab.sh RUNS [--size WIDTHxHEIGHT] NAME=WORKSHOP [NAME=WORKSHOP ...]
# A WORKSHOP is the path of a built workshop, as artifacts/bin/Quayside.Workshop/release/Quayside.Workshop of a worktree.
set -euo pipefail

runs=${1:?runs}
shift
size=()
if [[ ${1:-} == --size ]]; then
    size=(--size "${2:?size}")
    shift 2
fi
(($#)) || { echo "Name at least one build: NAME=WORKSHOP." >&2; exit 2; }

# "median-ms p99-ms game-cpu-ms floor-cpu-ms cpu-ratio wall-ratio" from one bench's output.
figures() {
    awk '/^Whole frame, full board/ { median = $6; p99 = $10 }
        /^Frame CPU to the floor/ { ratio = $6; game = $9; floor = $12 }
        /^Frame wall to the floor/ { wall = $6 }
        END { print median, p99, game, floor, ratio, wall }' | tr -d ','
}

# A bench's output up to its figures of the full board: the bench is stopped there, which any build's bench allows.
board() {
    local output pid
    output=$(mktemp)
    "$1" bench "${size[@]}" >"$output" 2>&1 &
    pid=$!
    until grep -q '^Frame wall to the floor' "$output" || ! kill -0 "$pid" 2>/dev/null; do sleep 0.1; done
    kill "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    if ! grep -q '^Frame wall to the floor' "$output"; then
        echo "The bench of $1 stopped before its figures of the full board:" >&2
        tail -5 "$output" >&2
        rm -f "$output"
        return 1
    fi
    cat "$output"
    rm -f "$output"
}

# One row of the table: a name and the six figures.
show() { printf "%-12s%10s%10s%12s%12s%8s%8s\n" "$@"; }

# The middle of a column of numbers; of an even count, the lower of the two in the middle.
middle() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }

results=$(mktemp)
trap 'rm -f "$results"' EXIT
show build "median ms" "p99 ms" "game CPU" "floor CPU" "CPU x" "wall x"
for ((run = 0; run < runs; run++)); do
    for build in "$@"; do
        output=$(board "${build#*=}") || exit 1
        row="${build%%=*} $(figures <<<"$output")"
        echo "$row" >>"$results"
        read -ra columns <<<"$row"
        show "${columns[@]}"
    done
done

echo "Medians of $runs runs"
for build in "$@"; do
    name=${build%%=*} columns=()
    for column in 2 3 4 5 6 7; do columns+=("$(awk -v name="$name" -v c="$column" '$1 == name { print $c }' "$results" | middle)"); done
    show "$name" "${columns[@]}"
done
