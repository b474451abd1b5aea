#!/usr/bin/env bash
# Runs every test: sets up what they need, checks the formatting, builds and runs the suite.
set -euo pipefail
cd "$(dirname "$0")"
scripts/setup.sh
dotnet build Blockfire.slnx -c Release --nologo -v quiet
dotnet format Blockfire.slnx --verify-no-changes --no-restore -v quiet
mkdir -p artifacts
dotnet test Blockfire.slnx -c Release --no-build --nologo -v quiet \
  --logger "console;verbosity=normal" --results-directory artifacts/test-results
