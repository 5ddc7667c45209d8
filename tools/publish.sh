#!/usr/bin/env bash
# Builds the desktop game for players: Release, self-contained (no .NET needed on their machine) and
# ReadyToRun as one composite image with the runtime (compiled ahead, generics over the game's own
# types included, so the first frame does not wait for the JIT), one folder per platform
# under dist/, with the content beside the executable. Usage: tools/publish.sh [RID ...]
# `tools/publish.sh --bench` builds the game's bench the same way into dist/bench, so its start-up
# figures are those of the players' build.
set -euo pipefail
cd "$(dirname "$0")/.."

publish() { # project, rid, folder
    if dotnet publish "$1" -c Release -r "$2" --self-contained \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$3" -v q -nologo; then
        echo "$2: $3"
    else
        echo "$2: publish failed" >&2
        exit 1
    fi
}

if [ "${1:-}" = "--bench" ]; then
    publish bench/Cocinero.Bench/Cocinero.Bench.csproj "$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)" dist/bench
    exit 0
fi

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
for rid in "${rids[@]}"; do
    publish src/Cocinero.Desktop/Cocinero.Desktop.csproj "$rid" "dist/$rid"
done
