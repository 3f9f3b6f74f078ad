#!/usr/bin/python3
"""Builds content/sounds/: an Ogg file for every cue, and cues.json, which lists them.

    tools/sounds/build_sounds.py

Needs numpy, scipy, FluidSynth with its General MIDI sound font, and oggenc
(Debian: python3-numpy python3-scipy fluidsynth fluid-soundfont-gm vorbis-tools).
"""

import json
import subprocess
from functools import partial
from pathlib import Path

import numpy as np

import music
from ambience import AMBIENCE
from effects import EFFECTS, REPETITIVE
from synth import RATE, reseed
from tunes import TUNES

FOLDER = Path(__file__).resolve().parents[2] / "content" / "sounds"

# Files are stored near full scale and turned down in play, which leaves room for several sounds at once.
STORED_PEAK = 0.85
HEADROOM = 0.7
AMBIENCE_PEAK = 0.07
MUSIC_AVERAGE = 0.04


def cues():
    """Each cue as (name, category, peak in play, recipe). Music is levelled by its average instead."""
    for category, effects in EFFECTS.items():
        yield from ((name, category, peak, make) for name, (peak, make) in effects.items())
    yield from ((f"Ambience_{place}_Lp", "Ambience", AMBIENCE_PEAK, make) for place, make in AMBIENCE.items())
    yield from ((f"Music_{name}_Lp", "Music", None, partial(music.render, tune)) for name, tune in TUNES.items())


def build(name, category, peak, make):
    reseed(name)
    sound = make()
    sound = sound * STORED_PEAK / np.abs(sound).max()
    encode = ["oggenc", "--quiet", "--raw", f"--raw-chan={sound.ndim}", f"--raw-rate={RATE}", "--quality=2", "--serial=1"]
    subprocess.run([*encode, "-o", FOLDER / f"{name}.ogg", "-"], input=(sound * 32767).astype("<i2").tobytes(), check=True)

    volume = peak / STORED_PEAK if peak else MUSIC_AVERAGE / sound.std()
    entry = {"category": category, "volume": round(float(HEADROOM * volume), 3)}
    if name.endswith("_Lp"):
        entry["loop"] = True
    if name.startswith(REPETITIVE):
        entry["pitchSpread"] = 0.07
    return f'  "{name}": {json.dumps(entry)}'


def main():
    for stale in FOLDER.glob("*.ogg"):
        stale.unlink()
    entries = [build(*cue) for cue in cues()]
    (FOLDER / "cues.json").write_text("{\n" + ",\n".join(entries) + "\n}\n")
    print(f"Built {len(entries)} cues")


if __name__ == "__main__":
    main()
