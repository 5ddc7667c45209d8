#!/usr/bin/env bash
# Builds the desktop game for players: Release, self-contained (no .NET needed on their machine) and
# ReadyToRun as one composite image with the runtime (compiled ahead, generics over the game's own
# types included, so the first frame does not wait for the JIT), one folder per platform
# under dist/, with the content beside the executable. Usage: tools/publish.sh [RID ...]
set -euo pipefail
cd "$(dirname "$0")/.."

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

for rid in "${rids[@]}"; do
    out="dist/$rid"
    if dotnet publish src/Cocinero.Desktop/Cocinero.Desktop.csproj -c Release -r "$rid" --self-contained \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -o "$out" -v q -nologo; then
        echo "$rid: $out"
    else
        echo "$rid: publish failed" >&2
        exit 1
    fi
done
