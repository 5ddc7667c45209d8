#!/usr/bin/env bash
# Builds the desktop game for players: Release, self-contained (no .NET needed on their machine), one
# folder per platform under dist/, with the content beside the executable, compiled ahead so the first
# frame does not wait for the JIT:
# - for the system this runs on, a native build (NativeAOT): no runtime to start, the first scene
#   loads in about a fifth of the time. It needs the platform's C toolchain and cannot be made for
#   another system, so
# - for the others, ReadyToRun as one composite image with the runtime (generics over the game's own
#   types included). Run the script on Windows or macOS to get their native build.
# Usage: tools/publish.sh [--ready-to-run] [RID ...]   (default: linux-x64 win-x64 osx-arm64)
# `--ready-to-run` makes every build ReadyToRun. `tools/publish.sh --bench` builds the game's bench the
# way this system's players' build is made, into dist/bench, so its start-up figures are theirs, and
# `--bot` the level bot into dist/bot, so `dist/bot/Bot` proves that build plays every level as the tests' does.
set -euo pipefail
cd "$(dirname "$0")/.."

host=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
native=yes
if [ "${1:-}" = "--ready-to-run" ]; then
    native=no
    shift
fi
if [ $native = yes ] && ! command -v clang >/dev/null && ! command -v gcc >/dev/null; then
    echo "No C toolchain (clang or gcc): the $host build is ReadyToRun instead of native." >&2
    native=no
fi

publish() { # project, rid, folder
    local how=(-p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true) kind="ReadyToRun"
    if [ $native = yes ] && [ "$2" = "$host" ]; then
        how=(-p:PublishAot=true)
        kind="native"
    fi
    rm -rf "$3"
    if dotnet publish "$1" -c Release -r "$2" --self-contained "${how[@]}" -o "$3" -v q -nologo; then
        echo "$2 ($kind): $3"
    else
        echo "$2: publish failed" >&2
        exit 1
    fi
}

case "${1:-}" in
    --bench) publish bench/Cocinero.Bench/Cocinero.Bench.csproj "$host" dist/bench; exit 0 ;;
    --bot) publish tools/Bot/Bot.csproj "$host" dist/bot; exit 0 ;;
esac

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
for rid in "${rids[@]}"; do
    publish src/Cocinero.Desktop/Cocinero.Desktop.csproj "$rid" "dist/$rid"
done
