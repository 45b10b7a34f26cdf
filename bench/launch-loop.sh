#!/usr/bin/env bash
# Starts the game again and again with --exit-after 0.3 and counts how each start ended: a start
# that does not exit 0 (a crash is 134 or 139) is printed with its output. Several starts run at
# once so that the machine is busy while windows open, as on a loaded desktop.
#   bench/launch-loop.sh [STARTS] [AT_ONCE] [GAME_DLL]
# With no DISPLAY it starts a virtual one (Xvfb). Exit status 0 only when every start exited 0.
set -uo pipefail
here="$(cd "$(dirname "$0")/.." && pwd)"
starts="${1:-300}"
at_once="${2:-4}"
dll="${3:-$here/src/Gearyard/bin/Debug/net10.0/Gearyard.dll}"
[ -f "$dll" ] || { echo "no game build at $dll (dotnet build first)"; exit 2; }
work="$(mktemp -d /tmp/gearyard-launch.XXXXXX)"
xvfb=""
if [ -z "${DISPLAY:-}" ]; then
  for n in $(seq 300 399); do
    [ -e "/tmp/.X$n-lock" ] && continue
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb=$!
    for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$n" ] && break; sleep 0.1; done
    export DISPLAY=":$n"
    break
  done
fi
trap '[ -n "$xvfb" ] && kill "$xvfb"; rm -rf "$work"' EXIT
export HOME="$work/home"
mkdir -p "$HOME"

one() {
  local i="$1" dir="$work/run$1"
  mkdir -p "$dir"
  dotnet "$dll" --data "$dir/data" --seed "$i" --exit-after 0.3 >"$dir/out" 2>&1
  local code=$?
  echo "$code" >"$dir/code"
  if [ "$code" -ne 0 ]; then
    echo "start $i: exit $code"
    sed 's/^/    /' "$dir/out" | tail -5
  else
    rm -rf "$dir"
  fi
}
export -f one
export dll work
echo "load before: $(uptime)"
seq 1 "$starts" | xargs -P "$at_once" -I{} bash -c 'one {}'
failed=$(find "$work" -name code -exec cat {} + 2>/dev/null | grep -cv '^0$')
echo "load after: $(uptime)"
echo "launch loop: $starts starts, $failed failed ($(find "$work" -name code -exec cat {} + 2>/dev/null | grep -c '^13[49]$') crashes)"
[ "$failed" -eq 0 ]
