#!/bin/sh
# Installs Gearyard for this user under ~/.local: the program, its icon and its desktop entry.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
lib="$HOME/.local/lib/gearyard"
bin="$HOME/.local/bin"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$lib" "$bin" "$apps" "$icons"
cp "$here/Gearyard" "$here/libraylib.so" "$here/uninstall.sh" "$lib/"
chmod +x "$lib/Gearyard" "$lib/uninstall.sh"
cp "$here/gearyard.png" "$icons/gearyard.png"
ln -sf "$lib/Gearyard" "$bin/gearyard"
sed "s|@EXEC@|$lib/Gearyard|" "$here/gearyard.desktop" > "$apps/gearyard.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$apps" >/dev/null 2>&1 || true
echo "Gearyard is installed: find it among your games, or run gearyard"
