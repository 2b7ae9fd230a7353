#!/usr/bin/env bash
# The developer's tools. Without a command, lists them.
source "$(dirname "$0")/scripts/common.sh"

usage() {
  cat <<'TEXT'
Usage: ./dev.sh COMMAND
  build                          build everything
  format                         format the code
  pack                           pack content/ into build/content
  check-content                  cross-check tables, strings, models and bundles
  test PROJECT [FILTER]          run the tests of one folder of tests/, such as Engine
  journey [NAME] [--shots DIR]   play a scripted journey in the real window; without a name, list them
  bench [NAME...]                measure the performance budgets
TEXT
}

# run_tests FOLDER [FILTER]: a filter that matches no test fails, so that a misspelt name is not taken for a pass.
run_tests() {
  local folder=${1:?name a folder of tests/} filter=${2:-} log status=0
  [[ -d $ROOT/tests/$folder ]] || { echo "There is no folder tests/$folder." >&2; exit 2; }
  log=$(mktemp)
  trap 'rm -f "$log"' EXIT
  with_display dotnet test "$ROOT/tests/$folder" -c Release -m:1 ${filter:+--filter "$filter"} | tee "$log" ||
    status=$?
  if [[ -n $filter ]] && grep -q "No test matches the given testcase filter" "$log"; then
    echo "No test of tests/$folder matches '$filter'." >&2
    exit 1
  fi
  exit "$status"
}

command=${1:---help}
(($# == 0)) || shift
case $command in
  build) build Lanternfall.slnx ;;
  format) cd "$ROOT" && dotnet format whitespace --folder --exclude build ;;
  pack) install_missing && build src/Lanternfall.Content && dotnet "$(program Content)" pack "$@" ;;
  check-content) install_missing && build src/Lanternfall.Content && dotnet "$(program Content)" check "$@" ;;
  test) "$0" pack && run_tests "$@" ;;
  journey) install_missing && build tests/Journeys && with_display dotnet "$(program Journeys)" "$@" ;;
  bench) install_missing && build tests/Benchmarks && with_display dotnet "$(program Benchmarks)" "$@" ;;
  --help | -h) usage ;;
  *) echo "Unknown command '$command'; ./dev.sh --help lists them." >&2 && exit 2 ;;
esac
