#!/usr/bin/env bash
# Checks the format, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh

require_dotnet
require_packages "${game_packages[@]}" "${test_packages[@]}"

dotnet tool restore --verbosity quiet
dotnet csharpier check .
dotnet build Ironvale.slnx --configuration Release --verbosity quiet

# Windows open on a display of their own, where the tests can move the mouse without moving yours.
display=()
[[ $(uname) != Linux ]] || display=(env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1920x1440x24")

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
${display[@]+"${display[@]}"} dotnet test Ironvale.slnx --configuration Release --no-build \
    --logger trx --results-directory "$results" "$@" || status=$?

count() { find "$results" -name '*.trx' -exec cat {} + | grep -c "<UnitTestResult .*outcome=\"$1\"" || true; }
passed=$(count Passed)
failed=$(count Failed)
if ((failed == 0 && (status != 0 || passed == 0))); then
    echo "The test run itself broke down or found no test; that counts as a failure."
    failed=1
fi
echo "$passed passed, $failed failed"
((failed == 0))
