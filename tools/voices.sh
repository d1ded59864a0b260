#!/usr/bin/env bash
# Records the new and changed lines of assets/voice/GROUP.txt (default: every group) and removes stale recordings.
set -euo pipefail
shopt -s nullglob
cd "$(dirname "$0")/../assets/voice"

fail() { echo "$1" >&2; exit "${2:-1}"; }

require_tools() {
  local missing=()
  command -v text2wave >/dev/null || missing+=(festival)
  festival -b '(voice_cmu_us_slt_arctic_hts)' >/dev/null 2>&1 || missing+=(festvox-us-slt-hts)
  command -v sox >/dev/null || missing+=(sox)
  command -v oggenc >/dev/null || missing+=(vorbis-tools)
  [ ${#missing[@]} = 0 ] || fail "Recording needs more packages: sudo apt-get install ${missing[*]}"
}

# record FILE VOICE TEXT TAG
record() {
  local speed pace rms peak gain
  # Playing faster or slower changes the size of the speaker; the engine's pace makes up for the time.
  case $2 in
    deep) speed=0.70 pace=1.32 ;;
    low) speed=0.81 pace=1.17 ;;
    high) speed=1.20 pace=0.80 ;;
    *) speed=1.05 pace=0.88 ;;
  esac
  text2wave -o "$work/raw.wav" -eval '(voice_cmu_us_slt_arctic_hts)' \
    -eval "(set! hts_engine_params (append hts_engine_params '((\"-r\" $pace))))" <<<"$3"
  sox -R "$work/raw.wav" -b 32 "$work/clean.wav" gain -8 speed $speed rate 32000 highpass 75 \
    equalizer 3000 1q 4 lowpass 10000 norm -3 \
    silence 1 0.002 -52d reverse silence 1 0.002 -52d fade h 0.02 reverse fade h 0.004 pad 0.03 0.05 \
    compand 0.002,0.06 6:-70,-70,-24,-24,0,-13 0 -30 0.004
  # Every line is equally loud (-18 dB), and none peaks above -6.5 dB.
  read -r peak rms < <(sox "$work/clean.wav" -n stats 2>&1 | awk '/^Pk lev/ { peak = $4 } /^RMS lev/ { print peak, $4 }')
  gain=$(awk "BEGIN { a = -18 - ($rms); b = -6.5 - ($peak); print (a < b ? a : b) }")
  sox -R "$work/clean.wav" -b 16 "$work/line.wav" gain "$gain"
  oggenc -Q -q 3 --serial 1 --utf8 -c "$4" -o "$work/line.ogg" "$work/line.wav"
  mv "$work/line.ogg" "$1"
  echo "recorded $1"
}

update_group() {
  local group=$1 number=0 kept=" " line file voice text tag
  local pattern='^([A-Z][A-Za-z0-9]*)([[:space:]]*\((low|deep|high)\))?:[[:space:]]*(.+)$'
  mkdir -p "$group"
  while read -r line || [ -n "$line" ]; do
    number=$((number + 1))
    [[ -z $line || $line == \#* ]] && continue
    [[ $line =~ $pattern ]] || fail "assets/voice/$group.txt($number): expected 'Name: Text' or 'Name (low|deep|high): Text'"
    file=$group/${BASH_REMATCH[1]}.ogg voice=${BASH_REMATCH[3]} text=${BASH_REMATCH[4]}
    tag="SAYS=[$voice|$text]"
    kept+="$file "
    grep -qsaF -- "$tag" "$file" || record "$file" "$voice" "$text" "$tag"
  done <"$group.txt"
  for file in "$group"/*.ogg; do
    [[ $kept == *" $file "* ]] || rm -v "$file"
  done
}

[ $# -le 1 ] || fail "usage: tools/voices.sh [GROUP]" 2
[ $# = 0 ] || [ -f "$1.txt" ] || fail "No group '$1'; there are: $(echo *.txt | sed 's/\.txt//g')" 2
require_tools
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

if [ $# = 1 ]; then
  update_group "$1"
else
  for list in *.txt; do update_group "${list%.txt}"; done
  for file in */*.ogg; do [ -f "${file%/*}.txt" ] || rm -v "$file"; done
fi
