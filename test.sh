#!/usr/bin/env bash
# Runs every test: sets up what they need, checks the formatting, builds and runs the suite.
set -euo pipefail
cd "$(dirname "$0")"
scripts/setup.sh
dotnet build Blockfire.slnx -c Release --nologo -v quiet
dotnet format Blockfire.slnx --verify-no-changes --no-restore -v quiet
results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test Blockfire.slnx -c Release --no-build --nologo -v quiet \
  --logger "console;verbosity=normal" --logger trx --results-directory "$results" || status=$?
# One closing line over every test assembly.
passed=0; failed=0; skipped=0
for trx in "$results"/*.trx; do
  [ -e "$trx" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$trx")
  total_here=$(sed -E 's/.* total="([0-9]+)".*/\1/' <<<"$counters")
  passed_here=$(sed -E 's/.* passed="([0-9]+)".*/\1/' <<<"$counters")
  failed_here=$(sed -E 's/.* failed="([0-9]+)".*/\1/' <<<"$counters")
  passed=$((passed + passed_here))
  failed=$((failed + failed_here))
  # A skipped test is counted in the total but neither passed nor failed (xunit does not mark it not executed).
  skipped=$((skipped + total_here - passed_here - failed_here))
done
echo "tests: $passed passed, $failed failed, $skipped skipped"
exit "$status"
