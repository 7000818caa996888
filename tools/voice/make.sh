#!/usr/bin/env bash
# Records the announcer's words once from espeak-ng into the committed clips under
# src/KiClash.Assets/Sound/Clips/. The game never runs espeak: it reads these clips and adds its own
# drive, compression and room in code (AnnouncerSounds). Re-run after changing a word or the voice;
# the output is the same byte for byte on every run with the same espeak-ng and sox.
#
# Needs: apt-get update && apt-get install -y espeak-ng sox
set -euo pipefail
cd "$(dirname "$0")/../.."

for tool in espeak-ng sox; do
  command -v "$tool" >/dev/null || { echo "make.sh: $tool is missing (apt-get install -y espeak-ng sox)" >&2; exit 1; }
done

# A Klatt-model male voice, pitched low and spoken slower than espeak's 175 words a minute.
# Picked by ear and by a speech recogniser's hit rate on these nine phrases.
voice="en-us+klatt3"
pitch=15
speed=135

out="src/KiClash.Assets/Sound/Clips"
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

say() { # say NAME SSML
  espeak-ng -m -v "$voice" -p "$pitch" -s "$speed" -w "$work/raw.wav" "<speak>$2</speak>"
  # -D: no dither, so the file is reproducible. Trim silence at both ends (the threshold is low
  # enough to keep the hiss of "th" and "f"); espeak stops some vowels dead, so fade the last 15 ms
  # to spare us the click; take out rumble, leave 1 dB of headroom.
  sox -D "$work/raw.wav" -r 22050 -c 1 -b 16 "$work/trimmed.wav" \
    silence 1 0.002 -58d reverse silence 1 0.002 -58d reverse
  sox -D "$work/trimmed.wav" "$out/announcer-$1.wav" fade 0.002 -0 0.015 highpass 60 pad 0.005 0.01 norm -1
  printf '%-28s %s s\n' "announcer-$1.wav" "$(soxi -D "$out/announcer-$1.wav")"
}

say 3 "Three!"
say 2 "Two!"
say 1 "One!"
say fight "Fight!"
# A short beat between "round" and its number: the number is what the player must catch.
say round1 'Round <break time="120ms"/> one!'
say round2 'Round <break time="120ms"/> two!'
say round3 'Round <break time="120ms"/> three!'
say round4 'Round <break time="120ms"/> four!'
say finalRound "Final round!"
