#!/usr/bin/env bash
# ./dev publish [RUNTIME...]: a self-contained folder for each system, in artifacts/publish.
set -euo pipefail
source "$(dirname "$0")/common.sh"

need_dotnet
(($#)) || set -- linux-x64 win-x64 osx-arm64
for runtime; do
    folder=$root/artifacts/publish/CartridgeMogul-$runtime
    rm -rf "$folder"
    # Built apart, so that the everyday build for this machine stays as it is.
    dotnet publish "$root/src/Desktop" --verbosity quiet --configuration Release --runtime "$runtime" --self-contained \
        -p:DebugType=none -p:ArtifactsPath="$root/artifacts/publish/build-$runtime" --output "$folder" >&2
    rm -f "$folder"/*.pdb
    echo "$folder"
done
