#!/usr/bin/env bash
# Sets up, builds and starts the game. "./run.sh --help" lists the options.
source "$(dirname "$0")/scripts/common.sh"

install_missing
build src/Lanternfall.Desktop
exec dotnet "$(program Desktop)" "$@"
