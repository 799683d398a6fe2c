#!/usr/bin/env bash
# Restores, builds and runs every test, the window smoke tests under Xvfb included.
set -euo pipefail
cd "$(dirname "$0")"
dotnet restore Lanestrike.slnx
dotnet build Lanestrike.slnx --no-restore -nologo
dotnet test Lanestrike.slnx --no-build -nologo "$@"
