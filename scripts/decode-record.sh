#!/usr/bin/env bash
# Prints the stored player record of a data directory as JSON, using only sqlite3 and openssl.
# Usage: scripts/decode-record.sh [DATA_DIR] [CONFIG_JSON]
set -euo pipefail
here="$(cd "$(dirname "$0")/.." && pwd)"
dir="${1:-${BLOCKFIRE_DATA_DIR:-${XDG_DATA_HOME:-$HOME/.local/share}/blockfire}}"
config="${2:-$here/content/config.json}"

phrase="$(sed -n 's/.*"passPhrase": *"\([^"]*\)".*/\1/p' "$config")"
[ -n "$phrase" ] || { echo "decode-record: no passPhrase in $config" >&2; exit 1; }
# The cipher key is the MD5 digest of the pass phrase, used as a two-key Triple DES key.
key="$(printf '%s' "$phrase" | md5sum | cut -c1-32)"
# The record is stored under MD5("gameData") read as UTF-8 text, invalid sequences as U+FFFD.
name_hex="3E40EFBFBD4F654B5DEFBFBD13544900EFBFBD53EFBFBDEFBFBD"

stored="$(sqlite3 "$dir/prefs.db" "SELECT value FROM prefs WHERE hex(key) = '$name_hex';")"
[ -n "$stored" ] || { echo "decode-record: no player record in $dir/prefs.db" >&2; exit 1; }
printf '%s' "$stored" | openssl enc -d -des-ede -K "$key" -base64 -A 2>/dev/null ||
  printf '%s' "$stored" | openssl enc -d -des-ede -K "$key" -base64 -A -provider legacy -provider default
