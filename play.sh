#!/usr/bin/env bash
# Builds the game and opens it.  ./play.sh [--data-dir DIR] [--window 540x960] [--scene NAME] [--test-mode]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! report=$(dotnet build "$root/src/Limelight.Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$report" >&2
    exit 1
fi

# The game takes this script's place, so that a signal sent to it reaches the game.
exec dotnet "$root/artifacts/bin/Limelight.Desktop/release/Limelight.Desktop.dll" "$@"
