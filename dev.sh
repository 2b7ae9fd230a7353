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

command=${1:---help}
(($# == 0)) || shift
case $command in
  build) build Lanternfall.slnx ;;
  format) cd "$ROOT" && dotnet format whitespace --folder --exclude build ;;
  pack) install_missing && build src/Lanternfall.Content && dotnet "$(program Content)" pack "$@" ;;
  check-content) install_missing && build src/Lanternfall.Content && dotnet "$(program Content)" check "$@" ;;
  test) "$0" pack && with_display dotnet test "$ROOT/tests/${1:?name a folder of tests/}" -c Release -m:1 ${2:+--filter "$2"} ;;
  journey) install_missing && build tests/Journeys && with_display dotnet "$(program Journeys)" "$@" ;;
  bench) install_missing && build tests/Benchmarks && with_display dotnet "$(program Benchmarks)" "$@" ;;
  --help | -h) usage ;;
  *) echo "Unknown command '$command'; ./dev.sh --help lists them." >&2 && exit 2 ;;
esac
