#!/usr/bin/env bash
# Forces the game through faults and prints what survived: 200 kills of a playing game (saves
# included), the data folder taken away mid-play and given back, and the careless player on every
# level for 30 minutes of game time followed by the built-in player finishing it. Takes a few minutes.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build faults/CarWash.Faults -c Release -warnaserror -nologo -v q
dotnet faults/CarWash.Faults/bin/Release/net10.0/CarWash.Faults.dll --game src/CarWash/bin/Release/net10.0/CarWash.dll "$@"
