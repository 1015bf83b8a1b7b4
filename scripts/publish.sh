#!/usr/bin/env bash
# Publishes Car Wash as self-contained folders a player runs with nothing else installed:
#   bash scripts/publish.sh             linux-x64
#   bash scripts/publish.sh all         linux-x64, win-x64 and osx-arm64
# Each lands in dist/carwash-<version>-<runtime>/ with a .tar.gz (a .zip for Windows) beside it.
# The Linux folder carries a menu entry, its icon, install.sh and uninstall.sh.
set -euo pipefail
cd "$(dirname "$0")/.."
case "${1:-linux-x64}" in
  all) runtimes=(linux-x64 win-x64 osx-arm64) ;;
  linux-x64|win-x64|osx-arm64) runtimes=("$1") ;;
  *) echo "usage: bash scripts/publish.sh [linux-x64|win-x64|osx-arm64|all]" >&2; exit 2 ;;
esac
mkdir -p dist
# The portable build bakes the art for the window the game opens in; every copy ships that folder.
dotnet build src/CarWash -c Release -nologo -v q
for rid in "${runtimes[@]}"; do
  staging=$(mktemp -d)
  # Ahead-of-time compiled (ReadyToRun), so a player's start does not wait for the JIT.
  dotnet publish src/CarWash -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true -p:DebugType=none -nologo -v q -o "$staging"
  cp -r src/CarWash/bin/Release/net10.0/baked-art "$staging/"
  version=$(dotnet "src/CarWash/bin/Release/net10.0/CarWash.dll" --version | awk '{print $2}')
  out="dist/carwash-$version-$rid"
  rm -rf "$out"
  mv "$staging" "$out"
  if [ "$rid" = linux-x64 ]; then
    cp packaging/linux/carwash.desktop packaging/linux/carwash.svg packaging/linux/install.sh packaging/linux/uninstall.sh "$out/"
    tar -C dist -czf "$out.tar.gz" "$(basename "$out")"
  elif [ "$rid" = win-x64 ] && command -v zip >/dev/null 2>&1; then
    (cd dist && rm -f "$(basename "$out").zip" && zip -qr "$(basename "$out").zip" "$(basename "$out")")
  else
    tar -C dist -czf "$out.tar.gz" "$(basename "$out")"
  fi
  echo "published $out"
done
