#!/usr/bin/env bash
# Builds Ironvale and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh

require_dotnet
require_packages "${game_packages[@]}"

echo "Building Ironvale (the first time takes a minute or two)..."
dotnet build src/Desktop --configuration Release --verbosity quiet

# Otherwise the task bar files the window under "dotnet".
export SDL_VIDEO_X11_WMCLASS=Ironvale

# The game takes this shell's place, so that a signal reaches it and it saves before it goes.
exec dotnet artifacts/bin/Desktop/release/Ironvale.Desktop.dll "$@"
