#!/usr/bin/env bash
# Checks the format, builds everything, runs every test and plays the game through.
# Arguments go to `dotnet test`, and leave the playing out.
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
# The photos take longest, so they begin beside the tests; the plays begin once the tests are done.
playtests=()
(($# > 0)) || playtests=("shots artifacts/shots" "campaign --seed 1" "monkey --seed 1 --minutes 20")
players=()
play() {
    local screen=()
    [[ $1 != shots* ]] || screen=(${display[@]+"${display[@]}"})
    # shellcheck disable=SC2086 # A verb comes with its arguments.
    ${screen[@]+"${screen[@]}"} dotnet run --project tools/Playtest --configuration Release --no-build -- $1 \
        >"$results/${1%% *}.log" 2>&1 &
    players+=($!)
}
((${#playtests[@]} == 0)) || play "${playtests[0]}"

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

for verb in ${playtests[@]+"${playtests[@]:1}"}; do
    play "$verb"
done

for ((i = 0; i < ${#players[@]}; i++)); do
    name=${playtests[i]%% *}
    if wait "${players[i]}"; then
        echo "$name: $(tail -n 1 "$results/$name.log")"
        passed=$((passed + 1))
    else
        cat "$results/$name.log"
        echo "$name failed."
        failed=$((failed + 1))
    fi
done

echo "$passed passed, $failed failed"
((failed == 0))
