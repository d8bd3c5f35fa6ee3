#!/usr/bin/env bash
# Builds the game and opens it.  ./play.sh [--data-dir DIR] [--window 540x960] [--scene NAME] [--test-mode]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
game="$root/artifacts/play/Limelight.Desktop"
built="$root/artifacts/play.built"

# Even with nothing to do a build takes seconds, so it is skipped when no source, project or folder is newer than the
# last one that succeeded. A file that was removed makes its folder newer.
changed() {
    [[ ! -f $game || ! -f $built ]] ||
        [[ -n $(find "$root/src" "$root"/Directory.*.props \( -name bin -o -name obj \) -prune -o -newer "$built" -print -quit) ]]
}

if changed; then
    # Noted before building, so that whatever changes meanwhile is built next time.
    mkdir -p "$root/artifacts"
    started=$(mktemp "$root/artifacts/play.XXXXXX")
    # Compiled ahead of time, so that the title is up without waiting for the code to be compiled as it runs. With the
    # runtime's own libraries in one image with the game's, even what the game makes of their generic types is compiled.
    if ! report=$(dotnet publish "$root/src/Limelight.Desktop" --configuration Release --verbosity quiet \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true --self-contained true \
        --output "$root/artifacts/play" 2>&1); then
        rm -f "$started"
        echo "$report" >&2
        exit 1
    fi
    mv "$started" "$built"
fi

# A small youngest generation keeps the heap near what is alive; the runtime reads its size only from here.
export DOTNET_GCgen0size=0x400000
# One heap for all the threads, not one each: the C library reads this before the game can tell it.
export MALLOC_ARENA_MAX=1

# The game takes this script's place, so that a signal sent to it reaches the game.
exec "$game" "$@"
