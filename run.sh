#!/usr/bin/env bash
# Builds the game (Release) and starts it in a window. Extra arguments go to the game (see README.md).
set -euo pipefail
cd "$(dirname "$0")"

# The Chinese font has no Latin letters or digits; the Latin font draws those.
install_font() { # package, the file it installs, what it is for
  if dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "ok installed" || [ -f "$2" ]; then return; fi
  if ! command -v apt-get >/dev/null; then
    echo "The font package $1 ($3) is missing and apt-get is not here to install it; see README.md." >&2
    return
  fi
  echo "Installing $1 ($3)..."
  local sudo=""; [ "$(id -u)" -ne 0 ] && sudo="sudo"
  if $sudo apt-get install -y "$1"; then return; fi
  # A fresh machine may have empty package lists: refresh them once, then try again.
  if [ "$lists_refreshed" = no ]; then
    lists_refreshed=yes
    echo "Refreshing the package lists (apt-get update)..."
    if $sudo apt-get update && $sudo apt-get install -y "$1"; then return; fi
  fi
  echo "Could not install $1; the game will say in its log what it lacks." >&2
}
lists_refreshed=no
install_font fonts-droid-fallback /usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf "the Chinese font the game draws with"
install_font fonts-dejavu-core /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf "the Latin font for digits and Latin letters"

dotnet restore Lanestrike.slnx
dotnet build src/App/App.csproj -c Release --no-restore -nologo
exec dotnet src/App/bin/Release/net10.0/Lanestrike.App.dll "$@"
