#!/bin/sh
# Installs this folder of Car Wash for the current user: the game under ~/.local/lib/carwash, a
# `carwash` command in ~/.local/bin, and a menu entry with its icon. Nothing else is needed on the
# machine. Saves are not touched: they live in ~/.local/share/carwash (or $XDG_DATA_HOME/carwash).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
lib="$HOME/.local/lib/carwash"
bin="$HOME/.local/bin"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/scalable/apps"
rm -rf "$lib"
mkdir -p "$lib" "$bin" "$apps" "$icons"
cp -R "$here/." "$lib/"
ln -sf "$lib/CarWash" "$bin/carwash"
sed "s|@EXEC@|$lib/CarWash|" "$here/carwash.desktop" > "$apps/carwash.desktop"
cp "$here/carwash.svg" "$icons/carwash.svg"
echo "Car Wash is installed: run 'carwash' or pick Car Wash in your applications menu."
