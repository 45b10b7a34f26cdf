#!/bin/sh
# Removes what install.sh put under ~/.local; the child's progress (~/.local/share/gearyard) stays.
set -eu
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
rm -f "$HOME/.local/bin/gearyard" "$apps/gearyard.desktop" "$icons/gearyard.png"
rm -rf "$HOME/.local/lib/gearyard"
echo "Gearyard is removed; its saved progress stays in ${XDG_DATA_HOME:-$HOME/.local/share}/gearyard"
