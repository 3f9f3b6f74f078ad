"""A toy box of instruments and noises. Every sound is a mono numpy array at RATE."""

import numpy as np
from scipy import signal

RATE = 44100
chance = np.random.default_rng(0)


def reseed(name):
    """Makes a cue's noise depend on its name alone, so that editing one cue leaves the others' files as they are."""
    chance.bit_generator.state = np.random.default_rng(list(name.encode())).bit_generator.state


def clock(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def hertz(note):
    """The frequency of a note such as "F#5"; a number is a frequency already."""
    if not isinstance(note, str):
        return note
    semitone = "C D EF G A B".index(note[0]) + note.count("#") - note.count("b")
    return 440 * 2 ** ((semitone - 9) / 12 + int(note[-1]) - 4)


def contour(seconds, *levels):
    """A line through evenly spaced levels."""
    return np.interp(clock(seconds), np.linspace(0, seconds, len(levels)), levels)


def struck(sound, ring):
    """Starts softly enough not to click, and loses two thirds of its loudness every `ring` seconds."""
    t = np.arange(len(sound)) / RATE
    return sound * np.minimum(1, t / 0.002) * np.exp(-t / ring) * np.minimum(1, t[::-1] / 0.01)


def shaped(sound, *levels):
    return sound * np.interp(np.arange(len(sound)), np.linspace(0, len(sound), len(levels)), levels)


def tone(seconds, *pitches, overtones=(1,), wobble=0.0, wobble_rate=6):
    """Glides through the pitches."""
    pitch = np.exp(contour(seconds, *np.log([hertz(each) for each in pitches])))
    phase = 2 * np.pi * np.cumsum(pitch * (1 + wobble * np.sin(2 * np.pi * wobble_rate * clock(seconds)))) / RATE
    return sum(level * np.sin((index + 1) * phase) for index, level in enumerate(overtones)) / sum(overtones)


def noise(seconds, low, high):
    band = signal.sosfilt(signal.butter(2, [low, high], "bandpass", fs=RATE, output="sos"), chance.normal(size=len(clock(seconds))))
    return band / np.abs(band).max()


def mix(*parts):
    """Lays sounds over each other; a part is a sound, or a pair of its start time and the sound."""
    timed = [(int(part[0] * RATE), part[1]) if isinstance(part, tuple) else (0, part) for part in parts]
    result = np.zeros(max(start + len(sound) for start, sound in timed))
    for start, sound in timed:
        result[start:start + len(sound)] += sound
    return result


def run(instrument, notes, gap):
    """Plays notes one after another; "." is a rest and "C5+E5" a chord."""
    return mix(*[(index * gap, instrument(note)) for index, step in enumerate(notes.split()) if step != "." for note in step.split("+")])


def scatter(seconds, count, make):
    """So many sounds at random moments and loudnesses."""
    return mix(*[(chance.uniform(0, seconds), chance.uniform(0.3, 1) * make()) for _ in range(count)])


def looped(sound, seconds):
    """Wraps whatever rings on past the end round to the start."""
    length = int(round(seconds * RATE))
    padded = np.concatenate([sound, np.zeros((-len(sound) % length, *sound.shape[1:]))])
    return padded.reshape(-1, length, *sound.shape[1:]).sum(axis=0)


def steady(make, seconds, overlap=0.25):
    """A loop of a continuous noise, whose end is faded over its start."""
    sound = make(seconds + overlap)
    fade = np.sin(np.linspace(0, np.pi / 2, int(overlap * RATE)))
    sound[:len(fade)] *= fade
    sound[-len(fade):] *= fade[::-1]
    return looped(sound, seconds)


def throb(sound, rate, depth):
    return sound * (1 - depth * (0.5 + 0.5 * np.cos(2 * np.pi * rate * np.arange(len(sound)) / RATE)))


def bar(note, ring, partials):
    """Something hit, as (frequency ratio, level) pairs; the higher partials die away sooner."""
    pitch = hertz(note)
    return sum(level * struck(tone(5 * ring, pitch * ratio), ring / ratio ** 0.8) for ratio, level in partials if pitch * ratio < 16000)


def marimba(note):
    return bar(note, 0.16, [(1, 1), (4, 0.3), (9.2, 0.08)])


def bell(note):
    return bar(note, 0.3, [(1, 0.8), (2.76, 0.25), (5.4, 0.1)])


def pluck(note):
    return bar(note, 0.1, [(1, 0.7), (2, 0.45), (3, 0.25), (4, 0.12), (5, 0.06)])


def knock(note):
    return bar(note, 0.025, [(1, 1), (2.4, 0.5), (4.1, 0.2)])


def clink(note):
    return bar(note, 0.06, [(1, 0.7), (1.51, 0.4), (2.3, 0.3)])


def horn(note, seconds=0.16):
    return shaped(tone(seconds, note, overtones=(1, 0.6, 0.4, 0.2, 0.1), wobble=0.005), 0, 1, 0.9, 0.85, 0.8, 0.7, 0)


def pop(*pitches, seconds=0.09):
    return struck(tone(seconds, *pitches), seconds / 2.5)


def thud(pitch=120, seconds=0.2):
    return mix(struck(tone(seconds, pitch * 1.6, pitch, pitch * 0.7), seconds / 3), 0.35 * puff(seconds / 2, 150, 900))


def puff(seconds, low, high):
    return struck(noise(seconds, low, high), seconds / 3.5)


def whoosh(seconds, low, high):
    return shaped(noise(seconds, low, high), 0, 0.3, 1, 0.4, 0)


def whistle(seconds, *pitches, wobble=0.012):
    return shaped(tone(seconds, *pitches, overtones=(1, 0.1), wobble=wobble), 0, 1, 1, 1, 0.8, 0)


def boing(seconds, *pitches):
    return struck(tone(seconds, *pitches, overtones=(1, 0.4, 0.2), wobble=0.14, wobble_rate=22), seconds / 2.5)


def buzz(seconds, *pitches, wobble=0.0, wobble_rate=30):
    return tone(seconds, *pitches, overtones=[1 / n for n in range(1, 12)], wobble=wobble, wobble_rate=wobble_rate)


def chirp(pitch=2400):
    return whistle(0.09, pitch, pitch * 1.45, pitch * 1.15)


def bubble():
    pitch = chance.uniform(350, 900)
    return pop(pitch, pitch * 1.9, seconds=0.06)


def crackle(seconds, count, low=1200, high=6000):
    return scatter(seconds, count, lambda: puff(0.015, low, high))


def tinkle(seconds, count):
    return scatter(seconds, count, lambda: clink(chance.uniform(2200, 4600)))


def boom():
    return mix(thud(70, 0.6), 0.8 * puff(0.7, 60, 1100), (0.1, 0.25 * crackle(0.4, 16)))
