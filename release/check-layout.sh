#!/usr/bin/env bash
# Checks the shape of the Windows and macOS releases, which no machine here can run:
#   release/check-layout.sh WIN_DIR MAC_DIR
# WIN_DIR must hold one Gearyard.exe, a 64-bit PE with the windowed (GUI) subsystem and the icon in
# its resources; MAC_DIR must hold Gearyard.app with its Info.plist, its program and its icon.
set -euo pipefail
win="$1"; mac="$2"; fail=0
say() { echo "check-layout: $*"; }
bad() { say "FAIL: $*"; fail=1; }

exe="$win/Gearyard.exe"
if [ ! -f "$exe" ]; then bad "no $exe"; else
  pe=$(od -An -tu4 -j 60 -N 4 "$exe" | tr -d ' ')
  sig=$(od -An -c -j "$pe" -N 4 "$exe" | tr -d ' ')
  magic=$(od -An -tx2 -j $((pe + 24)) -N 2 "$exe" | tr -d ' ')
  subsystem=$(od -An -tu2 -j $((pe + 24 + 68)) -N 2 "$exe" | tr -d ' ')
  [ "$sig" = 'PE\0\0' ] || bad "Gearyard.exe has no PE header ($sig)"
  [ "$magic" = "020b" ] || bad "Gearyard.exe is not a 64-bit PE (magic $magic)"
  [ "$subsystem" = "2" ] && say "Gearyard.exe: PE32+, windowed (GUI) subsystem" || bad "Gearyard.exe has subsystem $subsystem, not 2 (GUI): a console would open beside the game"
  # The icon lives in the resource section (.rsrc), found through the section table.
  sections=$(od -An -tu2 -j $((pe + 6)) -N 2 "$exe" | tr -d ' ')
  optsize=$(od -An -tu2 -j $((pe + 20)) -N 2 "$exe" | tr -d ' ')
  table=$((pe + 24 + optsize)); icon=0
  for i in $(seq 0 $((sections - 1))); do
    at=$((table + i * 40))
    name=$(dd if="$exe" bs=1 skip="$at" count=8 2>/dev/null | tr -d '\0')
    if [ "$name" = ".rsrc" ]; then
      size=$(od -An -tu4 -j $((at + 16)) -N 4 "$exe" | tr -d ' ')
      raw=$(od -An -tu4 -j $((at + 20)) -N 4 "$exe" | tr -d ' ')
      found=$(dd if="$exe" bs=4096 iflag=skip_bytes,count_bytes skip="$raw" count="$size" 2>/dev/null | grep -c "IHDR" || true)
      [ "${found:-0}" -gt 0 ] && icon=1
    fi
  done
  [ "$icon" = "1" ] && say "Gearyard.exe: the icon is in its resources" || bad "Gearyard.exe has no icon in its resources"
  extra=$(find "$win" -maxdepth 1 -type f ! -name Gearyard.exe | wc -l)
  [ "$extra" = "0" ] && say "win-x64: one file" || bad "win-x64 holds $extra files besides Gearyard.exe"
fi

app="$mac/Gearyard.app/Contents"
for f in Info.plist MacOS/Gearyard MacOS/libraylib.dylib Resources/gearyard.icns; do
  [ -e "$app/$f" ] && say "Gearyard.app: $f" || bad "Gearyard.app has no Contents/$f"
done
if [ -f "$app/Info.plist" ]; then
  for key in CFBundleExecutable CFBundleIconFile CFBundleIdentifier CFBundleShortVersionString; do
    grep -q "<key>$key</key>" "$app/Info.plist" || bad "Info.plist has no $key"
  done
fi
leftovers=$(find "$win" "$mac" \( -name '*.pdb' -o -name 'Gearyard*.xml' -o -name '*.dbg' \) | wc -l)
[ "$leftovers" = "0" ] && say "no symbols or API docs" || bad "a release carries $leftovers symbol or API doc files"
exit $fail
