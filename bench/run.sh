#!/usr/bin/env bash
# Builds the game and the benchmark in Release and runs the benchmark inside a virtual X screen with
# software OpenGL. Prints one table: the demo scene's frame cost with 0, 500 and 2000 sponge stamps and
# level 1's near the end of its final rinse, each next to a bare raylib loop; level 1 played headless
# through the whole game; start-up time to the first presented frame; and peak memory. Installs nothing.
set -euo pipefail
cd "$(dirname "$0")/.."

missing=()
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb xauth)
ls /usr/lib/*/dri/*swrast* >/dev/null 2>&1 || missing+=(libgl1-mesa-dri)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || missing+=(libgl1)
if [ ${#missing[@]} -gt 0 ]; then
  echo "the benchmark needs these Debian packages: ${missing[*]} (sudo apt-get install ${missing[*]})" >&2
  exit 1
fi

dotnet build bench/CarWash.Bench -c Release -warnaserror -nologo -v q
export LIBGL_ALWAYS_SOFTWARE=1
# A virtual screen has no sound card: ALSA's lines about that are dropped, everything else shows.
xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet bench/CarWash.Bench/bin/Release/net10.0/CarWash.Bench.dll --game src/CarWash/bin/Release/net10.0/CarWash.dll \
  2> >(grep -v "^ALSA lib" >&2)
