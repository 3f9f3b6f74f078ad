"""Arranges a tune as a MIDI file, and has FluidSynth play it."""

import struct
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from synth import RATE, chance, looped

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
TICKS_PER_EIGHTH = 240
LOWEST_BASS_ROOT = 40
BACKING, BASS, DRUMS = 4, 5, 9


def key(tune, token, root=1):
    octave, degree = divmod(int(token[0]) + root - 2, 7)
    octave += token.count("'") - token.count(",")
    return tune.tonic + tune.scale[degree] + 12 * octave + token.count("#") - token.count("b")


def sounded(tokens):
    """Each note of a line as (eighth, length, token)."""
    for start, token in enumerate(tokens):
        if token not in "-.":
            held = next((count for count, later in enumerate(tokens[start + 1:]) if later != "-"), len(tokens) - start - 1)
            yield start, 1 + held, token


def arrange(tune):
    """Answers the tune's length in eighths, and its notes as (channel, eighth, length, key, velocity)."""
    bars = [(int(chord), melody.split()) for chord, melody in (bar.split(":") for bar in tune.bars.split("|"))]
    per_bar = len(bars[0][1])
    assert all(len(melody) == per_bar for _, melody in bars), "every bar has the same length"

    notes = []
    for verse in range(len(tune.leads)):
        opening = verse * len(bars) * per_bar
        melody = [token for _, tokens in bars for token in tokens]
        notes += [(verse, opening + start, length, key(tune, token), 84) for start, length, token in sounded(melody)]
        for index, (chord, _) in enumerate(bars):
            bar = opening + index * per_bar
            # High chords drop an octave, so that the accompaniment stays in one register.
            low = -12 * (chord > 4) - 12 * (1 + (tune.tonic > 72))
            for start, length, token in sounded(tune.backing[1].split()):
                notes += [(BACKING, bar + start, length, key(tune, tone, chord) + low, 50) for tone in ("135" if token == "x" else [token])]
            floor = LOWEST_BASS_ROOT + (key(tune, "1", chord) - LOWEST_BASS_ROOT) % 12 - key(tune, "1", chord)
            notes += [(BASS, bar + start, length, key(tune, token, chord) + floor, 66) for start, length, token in sounded(tune.bass[1].split())]
            notes += [(DRUMS, bar + start, 1, drum, 40) for drum, beats in tune.drums.items() for start, beat in enumerate(beats) if beat == "x"]
    return len(tune.leads) * len(bars) * per_bar, notes


def midi(tune, eighths, notes):
    def tick(eighth):
        return round((eighth + tune.swing * (eighth % 2)) * TICKS_PER_EIGHTH)

    def number(value, last=True):
        return (number(value >> 7, False) if value >> 7 else b"") + bytes([value & 127 | (0 if last else 128)])

    programs = [*enumerate(tune.leads), (BACKING, tune.backing[0]), (BASS, tune.bass[0])]
    events = [(0, b"\xff\x51\x03" + (60_000_000 // tune.tempo).to_bytes(3, "big"))]
    events += [(0, bytes([0xC0 | channel, program])) for channel, program in programs]
    events += [(0, bytes([0xB0 | channel, 10, pan])) for channel, pan in ((BACKING, 44), (DRUMS, 80))]
    for channel, start, length, pitch, velocity in notes:
        events.append((tick(start), bytes([0x90 | channel, pitch, velocity + int(chance.integers(-6, 7))])))
        events.append((tick(start + length) - 12, bytes([0x80 | channel, pitch, 0])))
    events.append((tick(eighths + 12), b"\xff\x2f\x00"))
    events.sort(key=lambda event: event[0])

    times = [0] + [time for time, _ in events]
    track = b"".join(number(time - before) + message for before, (time, message) in zip(times, events))
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 2 * TICKS_PER_EIGHTH) + b"MTrk" + struct.pack(">I", len(track)) + track


def render(tune):
    """The tune as a seamless stereo loop."""
    eighths, notes = arrange(tune)
    with tempfile.TemporaryDirectory() as folder:
        score, recording = Path(folder, "tune.mid"), Path(folder, "tune.raw")
        score.write_bytes(midi(tune, eighths, notes))
        subprocess.run(["fluidsynth", "-niq", "-r", str(RATE), "-T", "raw", "-O", "float", "-F", recording, SOUND_FONT, score], check=True)
        return looped(np.fromfile(recording, np.float32).reshape(-1, 2), eighths * 30 / tune.tempo)
