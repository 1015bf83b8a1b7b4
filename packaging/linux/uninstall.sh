#!/bin/sh
# Removes what install.sh put in place. Saves stay unless --purge is given: they are in
# ${XDG_DATA_HOME:-~/.local/share}/carwash (progress, settings, logs and screenshots).
set -eu
data="${XDG_DATA_HOME:-$HOME/.local/share}"
rm -rf "$HOME/.local/lib/carwash"
rm -f "$HOME/.local/bin/carwash" "$data/applications/carwash.desktop" "$data/icons/hicolor/scalable/apps/carwash.svg"
if [ "${1:-}" = "--purge" ]; then
  rm -rf "$data/carwash"
  echo "Car Wash and its saves are removed."
else
  echo "Car Wash is removed; your saves are still in $data/carwash (run with --purge to remove them too)."
fi
