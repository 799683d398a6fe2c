#!/usr/bin/env bash
# Restores, builds and runs every test, the window smoke tests under Xvfb included: the test
# projects side by side, the game tests in several processes (tests/suite.sh). Arguments go to one
# plain `dotnet test` over the solution instead (a filter, a logger).
set -euo pipefail
cd "$(dirname "$0")"
dotnet restore Lanestrike.slnx
dotnet build Lanestrike.slnx --no-restore -nologo
if [ "$#" -gt 0 ]; then
  exec dotnet test Lanestrike.slnx --no-build -nologo "$@"
fi
exec tests/suite.sh
