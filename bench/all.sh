#!/usr/bin/env bash
# Every bench three times, each run after the machine's load, then one table: bench, goal, the three
# results, and how many runs met the goal. The window benches run under xvfb-run (which .ci/run
# installs with Xvfb); without it they are listed as not run.
#
#   bench/all.sh                    everything (about twenty minutes on a quiet machine)
#   RUNS=1 bench/all.sh             one run of each
#   FRAME_SCENES="Game6_track" RENDER_SCENES="" bench/all.sh
#
# Logs of every run are kept in $LOGS (a fresh folder under /tmp unless given).
set -u
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

RUNS=${RUNS:-3}
FRAME_SCENES=${FRAME_SCENES:-"BigMenu level_menu level4 level13 Game_polosa Game3fireBall Game4_clear_Box Game5_MoveBridg Game6_track Game7_TractorSnake Game8_petnashki PlatformStop"}
RENDER_SCENES=${RENDER_SCENES-"Game4_clear_Box Game_polosa Game6_track"}
# Frames each side of the render bench draws per size (software OpenGL draws a 1920x1080 frame in tens of ms).
RENDER_FRAMES=${RENDER_FRAMES:-200}
LOGS=${LOGS:-$(mktemp -d /tmp/gearyard-bench-all.XXXXXX)}
mkdir -p "$LOGS"

echo "building the benches (Release)"
if ! dotnet build -c Release bench/Gearyard.Bench -v q -nologo >"$LOGS/build.txt" 2>&1; then
  cat "$LOGS/build.txt"
  echo "the benches do not build"
  exit 2
fi
BENCH=(dotnet bench/Gearyard.Bench/bin/Release/net10.0/Gearyard.Bench.dll)
XVFB=()
if command -v xvfb-run >/dev/null; then
  XVFB=(xvfb-run -a -s "-screen 0 1920x1080x24")
fi

rows=()
# run NAME GOAL WINDOW(0|1) SHORTEN(sed expression on the last line) ARGS...
run() {
  local name=$1 goal=$2 window=$3 shorten=$4
  shift 4
  local results=() met=0 judged=0
  for i in $(seq 1 "$RUNS"); do
    echo
    echo "== $name, run $i of $RUNS; load: $(uptime)"
    local log="$LOGS/$(echo "$name" | tr ' /' '__').$i.txt"
    if [[ $window == 1 && ${#XVFB[@]} -eq 0 ]]; then
      results+=("not run (no xvfb-run)")
      continue
    fi
    local code
    if [[ $window == 1 ]]; then
      "${XVFB[@]}" "${BENCH[@]}" "$@" >"$log" 2>&1
    else
      "${BENCH[@]}" "$@" >"$log" 2>&1
    fi
    code=$?
    cat "$log"
    # The bench's own verdict line; xvfb-run can fail after it (cleaning up its display) with a code of its own.
    local last
    last=$(grep -E 'goals met|GOAL MISSED' "$log" | tail -n 1)
    [[ -z $last ]] && last=$(grep -v '^\s*$' "$log" | tail -n 1)
    local short
    short=$(echo "$last" | sed -E "$shorten")
    if [[ $last == *"goals met"* ]]; then code=0; elif [[ $last == *"GOAL MISSED"* ]]; then code=1; fi
    case $code in
      0) results+=("$short"); judged=$((judged + 1)); met=$((met + 1)) ;;
      1) results+=("$short (missed)"); judged=$((judged + 1)) ;;
      *) results+=("failed to run (exit $code)") ;;
    esac
  done
  local verdict
  if [[ $goal == "none set" ]]; then
    verdict="-"
  else
    verdict="$met of $judged met"
  fi
  local row="| $name | $goal |"
  for r in "${results[@]}"; do row="$row $r |"; done
  rows+=("$row $verdict |")
}

run "runtime" "none set" 0 's/^runtime: //' runtime
run "physics" "none set" 0 's/^physics: //' physics
for s in $FRAME_SCENES; do
  run "frame $s" "physics <= 1.10 of raw, logic <= 0.05 ms" 0 \
    's/^frame [^:]*: physics ([0-9.]+) to raw.*logic median ([0-9.]+) ms.*whole frame median ([0-9.]+) ms.*/physics \1, logic \2 ms, frame \3 ms/; s/^frame [^:]*: physics none to compare.*logic median ([0-9.]+) ms.*whole frame median ([0-9.]+) ms.*/no physics, logic \1 ms, frame \2 ms/' \
    frame --scene "$s"
done
for s in $RENDER_SCENES; do
  run "render $s" "drawing <= 1.1 of raw, 0 B/frame" 1 \
    's/^render [^:]*: 1280x720 drawing ([0-9.]+) to raw, ([0-9.]+) B[^;]*; 1920x1080 drawing ([0-9.]+) to raw, ([0-9.]+) B.*/720p \1 (\2 B), 1080p \3 (\4 B)/' \
    render --scene "$s" --frames "$RENDER_FRAMES"
done
run "switch 1920x1080 (JIT)" "first switch logic <= 5 ms, peak <= 200 MB" 1 \
  's/^switch: first switch logic ([0-9.]+) ms worst \(([^)]*)\).*peak ([0-9.]+) MB.*/logic \1 ms (\2), peak \3 MB/' \
  switch --size 1920x1080
# The native build: published once here (as .ci/run does), then timed by its own switch tour.
NATIVE=${NATIVE:-$LOGS/native/Gearyard}
if [[ ! -x $NATIVE ]]; then
  echo "publishing the native build into $LOGS/native"
  dotnet publish src/Gearyard -c Release -r linux-x64 -o "$LOGS/native" -v q -nologo >"$LOGS/publish.txt" 2>&1 || echo "the native build did not publish (see $LOGS/publish.txt)"
fi
run "switch 1920x1080 (native)" "first switch logic <= 2 ms" 1 \
  's/^switch native: first switch logic ([0-9.]+) ms worst \(([^)]*)\).*peak ([0-9.]+) MB.*/logic \1 ms (\2), peak \3 MB/' \
  switch --native "$NATIVE" --size 1920x1080
run "startup" "<= 500 ms to the first frame" 1 \
  's/^startup [^:]*: .*median of [0-9]+: ([0-9.]+) ms.*/\1 ms/' \
  startup

echo
echo "Every bench, $RUNS runs each (logs in $LOGS); load at the end: $(uptime)"
header="| bench | goal |"
rule="|---|---|"
for i in $(seq 1 "$RUNS"); do header="$header run $i |"; rule="$rule---|"; done
echo "$header met |"
echo "$rule---|"
for r in "${rows[@]}"; do echo "$r"; done
