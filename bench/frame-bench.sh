#!/usr/bin/env bash
# Whole-process frame benchmark: the heaviest battle in the real game, and a plain raylib program
# replaying the same recorded draws (same textures, quads, blending, scissors and glyphs), run
# alternately in one go, so the ratio says what the game's own code costs on top of raylib.
# Usage: bench/frame-bench.sh [PAIRS] [FRAMES]   (defaults 5 and 900; needs a display or xvfb-run)
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-5}
frames=${2:-900}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

run() { if [ -n "${DISPLAY:-}" ]; then "$@"; else xvfb-run -a -s "-screen 0 1280x720x24" "$@"; fi; }

dotnet build -c Release -v q -nologo src/KiClash.Desktop >/dev/null
dotnet build -c Release -v q -nologo bench/KiClash.Replay >/dev/null
game=src/KiClash.Desktop/bin/Release/net10.0/KiClash.dll
replay=bench/KiClash.Replay/bin/Release/net10.0/KiClash.Replay.dll
battle=(--level 35 --mode advance --ssj 20 --autoplay --seed 3 --fps 0 --frames "$frames")

echo "recording $frames frames of the battle"
run dotnet "$game" --data-dir "$work/data" "${battle[@]}" --record-draws "$work/rec" 2>/dev/null

for i in $(seq 1 "$pairs"); do
  run dotnet "$game" --data-dir "$work/data" "${battle[@]}" --frame-stats "$work/game-$i.json" 2>/dev/null
  run dotnet "$replay" "$work/rec" "$work/plain-$i.json" 2>/dev/null
done

python3 - "$work" "$pairs" <<'PY'
import json, sys, statistics
work, pairs = sys.argv[1], int(sys.argv[2])
rows = []
for i in range(1, pairs + 1):
    g = json.load(open(f"{work}/game-{i}.json")); p = json.load(open(f"{work}/plain-{i}.json"))
    rows.append((g["frameMs"]["median"], p["frameMs"]["median"], g["frameMs"]["p99"], p["frameMs"]["p99"], g["cpuMsPerFrame"], p["cpuMsPerFrame"]))
print("pair  game ms  plain ms  ratio | game p99  plain p99 | game cpu  plain cpu")
for i, r in enumerate(rows, 1):
    print(f"{i:>4}  {r[0]:7.2f}  {r[1]:8.2f}  {r[0]/r[1]:5.2f} | {r[2]:8.2f}  {r[3]:9.2f} | {r[4]:8.2f}  {r[5]:9.2f}")
med = lambda k: statistics.median(r[k] for r in rows)
print(f"ratio of medians: wall {med(0)/med(1):.2f}x, p99 {med(2)/med(3):.2f}x, CPU per frame {med(4)/med(5):.2f}x")
print(f"median of pair ratios: wall {statistics.median(r[0]/r[1] for r in rows):.2f}x, CPU {statistics.median(r[4]/r[5] for r in rows):.2f}x")
PY
