#!/usr/bin/env bash
# Sets up, builds, and runs the format check, the content check and every test.
source "$(dirname "$0")/scripts/common.sh"
cd "$ROOT"

install_missing
install_chat_client
build Lanternfall.slnx

say "Checking the format (./dev.sh format mends it)"
dotnet format whitespace --folder --exclude build --verify-no-changes

say "Packing and checking the content"
dotnet "$(program Content)" check

say "Running the tests"
with_display dotnet test Lanternfall.slnx -c Release --no-build "$@"
