#!/bin/sh
# Makes default.data from profile.json without any code of the game, so that the tests pin the save format.
set -eu
cd "$(dirname "$0")"
key=$(printf BrightMoon | openssl dgst -sha256 -r | cut -d' ' -f1)
iv=$(printf KeepItUp | openssl dgst -md5 -r | cut -d' ' -f1)
gzip -n < profile.json | openssl enc -aes-256-cbc -K "$key" -iv "$iv" > default.data
