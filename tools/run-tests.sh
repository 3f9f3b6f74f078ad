#!/bin/sh
# Runs every test of a finished build. One process holds one game, so the test classes are dealt out to several.
set -e
tests="$(dirname "$0")/../artifacts/bin/Lumetra.Tests/release/Lumetra.Tests.dll"

filters=$(dotnet test "$tests" --list-tests | sed -n 's/^ *\(Lumetra\.Tests\.[^(]*\.\)[^.(]*\((.*\)\{0,1\}$/\1/p' | sort -u |
    awk -v hands="$(getconf _NPROCESSORS_ONLN)" '
        { hand[NR % hands] = hand[NR % hands] "|FullyQualifiedName~" $0 }
        END { for (each in hand) print substr(hand[each], 2) }')
[ -n "$filters" ] || { echo "No tests were found" >&2; exit 1; }

echo "$filters" | xargs -P 0 -n 1 dotnet test "$tests" --nologo --filter
