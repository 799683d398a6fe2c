#!/usr/bin/env bash
# Builds the game (Release) and starts it in a window. Extra arguments go to the game (see README.md).
set -euo pipefail
cd "$(dirname "$0")"

if ! dpkg-query -W -f='${Status}' fonts-droid-fallback 2>/dev/null | grep -q "ok installed" \
   && [ ! -f /usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf ]; then
  if command -v apt-get >/dev/null; then
    echo "Installing fonts-droid-fallback (the Chinese font the game draws with)..."
    SUDO=""; [ "$(id -u)" -ne 0 ] && SUDO="sudo"
    $SUDO apt-get install -y fonts-droid-fallback || echo "Could not install it; the game will fall back to its built-in font."
  fi
fi

dotnet restore Lanestrike.slnx
dotnet build src/App/App.csproj -c Release --no-restore -nologo
exec dotnet src/App/bin/Release/net10.0/Lanestrike.App.dll "$@"
