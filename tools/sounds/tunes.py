"""The music, as notes. A tune is sixteen bars, and a bar is a chord and its melody in eighth notes.

Chords and notes are degrees of the tune's scale. ' is an octave up, a comma an octave down, # and b sharpen and flatten,
- holds the note before, and . is a rest. In the accompaniment, 1, 3 and 5 are counted from the bar's chord, and x is all three.
"""

from dataclasses import dataclass

MAJOR = (0, 2, 4, 5, 7, 9, 11)
MINOR = (0, 2, 3, 5, 7, 8, 10)
DORIAN = (0, 2, 3, 5, 7, 9, 10)
LYDIAN = (0, 2, 4, 6, 7, 9, 11)
MIXOLYDIAN = (0, 2, 4, 5, 7, 9, 10)

# General MIDI programs and percussion keys.
ELECTRIC_PIANO, HARPSICHORD, CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE = 4, 6, 8, 9, 10, 11, 12, 13
GUITAR, BASS, PIZZICATO, HARP, TUBA, MUTED_TRUMPET, BASSOON, CLARINET = 24, 32, 45, 46, 58, 59, 70, 71
PICCOLO, FLUTE, RECORDER, PAN_FLUTE, OCARINA, WARM_PAD, BANJO, KOTO, KALIMBA = 72, 73, 74, 75, 79, 89, 105, 107, 108
KICK, RIM, SNARE, HI_HAT, LOW_TOM, TAMBOURINE, COWBELL, SHAKER, HIGH_BLOCK, LOW_BLOCK, TRIANGLE, SLEIGH_BELLS = 36, 37, 38, 42, 45, 54, 56, 70, 76, 77, 81, 83


@dataclass
class Tune:
    tempo: int
    tonic: int
    scale: tuple
    leads: tuple  # The tune is played once by each.
    backing: tuple
    bass: tuple
    drums: dict
    bars: str
    swing: float = 0


TUNES = {
    "Splash": Tune(116, 72, MAJOR, (MARIMBA, OCARINA), (PIZZICATO, ". . x . . . x ."), (TUBA, "1 - . . 5, - . ."), {RIM: "..x...xx", TRIANGLE: "x......."}, """
        1: 5, . 1 . 3 2 1 . | 1: 3 . 5 . 5 - . . | 4: 6 . 4 . 1' . 6 . | 1: 5 - 3 . 1 - . . | 2: 2 . 4 . 6 5 4 . | 1: 3 . 5 . 1' - 5 . | 5: 4 3 2 . 7, . 2 . | 1: 1 - . . . . . . |
        4: 6 - . 6 6 5 4 . | 1: 5 - . 5 5 4 3 . | 2: 4 . 2 . 6, . 2 . | 5: 5 - - . 5, . . . | 4: 6 - . 6 1' 7 6 . | 1: 5 . 1' . 3 - . . | 5: 2 3 4 . 5 . 7, . | 1: 1 . 3 . 1 . . ."""),
    "Menu": Tune(92, 65, MAJOR, (MARIMBA, KALIMBA), (PIZZICATO, ". 5 . 3 . 5 1' ."), (BASS, "1 - - . 5, - . ."), {SHAKER: "..x...x."}, """
        1: 3 - 5 . 1' - 7 5 | 6: 6 - - . 3 - . . | 4: 4 - 6 . 1' - 2' 1' | 5: 7 - 5 - . . . . | 1: 3 - 5 . 1' - 2' 3' | 6: 1' - 6 . 3 - . . | 2: 4 6 2' . 1' . 6 . | 5: 5 - - - . . . . |
        4: . 6 1' 6 4' - 3' 1' | 3: 7 - 5 - 3 - . . | 2: . 4 6 4 2' - 1' 6 | 1: 5 - 3 - 1 - . . | 4: . 4 6 1' 3' - 2' 1' | 6: 1' - 6 - . . 3 . | 5: 2 - 5 . 7 - 2' . | 1: 1' - - - . . . .""", swing=0.2),
    "City": Tune(108, 70, MAJOR, (VIBRAPHONE, CLARINET), (ELECTRIC_PIANO, "x - . x . . . ."), (BASS, "1 - 3 - 5 - 3 -"), {HI_HAT: "x.xxx.xx", RIM: "..x...x."}, """
        1: . 3 5 6 5 . 3 . | 6: 1 - 6, . . . . . | 2: . 2 4 6 4 . 2 . | 5: 7, - 5, . . . . . | 3: . 3 5 7 5 . 3 . | 6: 6 . 3 . 1 - . . | 2: 2 3 4 6 . 4 2 . | 5: 5 - . . . . . . |
        4: 6 . 6 . 1' 6 . 4 | 4: - - . . 4 5 6 . | 1: 5 . 5 . 1' 5 . 3 | 6: - - . . 1 2 3 . | 2: 4 . 6 . 2 - . . | 5: 2 4 5 7 . 5 2 . | 1: 3b 3 1 . 6, 5, 1 . | 1: . . . . . . . .""", swing=0.33),
    "Outdoor": Tune(100, 74, MAJOR, (OCARINA, MARIMBA), (GUITAR, "1 5 1' 5 3' 5 1' 5"), (PIZZICATO, "1 . . . 5 . . ."), {SHAKER: "x.xxx.x."}, """
        1: 1 - 2 3 5 - 3 - | 4: 4 - 6 - 4 - . . | 1: 3 - 2 1 5, - 1 - | 5: 2 - - - . . . . | 1: 1 - 2 3 5 - 1' - | 4: 6 - 4 - 1 - 4 - | 5: 5 - 4 2 7, - 2 - | 1: 1 - - - . . . . |
        6: 3 - 6 - 6 5 3 - | 3: 5 - 3 - 7, - . . | 4: 1 - 4 - 4 5 6 - | 1: 5 - - - . . . . | 6: 6 - 1' - 6 5 3 - | 4: 4 - 6 - 1 - . . | 5: 2 - 5 4 2 - 7, - | 1: 1 - - - . . . ."""),
    "Construction": Tune(112, 67, MIXOLYDIAN, (XYLOPHONE, MUTED_TRUMPET), (MARIMBA, ". x . . . x . x"), (BASSOON, "1 . 1 . 5 . 1' 5"), {KICK: "x...x...", COWBELL: "......x.", LOW_BLOCK: "..x....."}, """
        1: 1 1 . 3 . 5 . . | 1: 7 5 . 3 5 - . . | 4: 4 4 . 6 . 1' . . | 1: 7 6 5 . 3 - . . | 1: 1 1 . 3 . 5 . . | 7: 7 . 2' . 7 . 4 . | 4: 6 . 4 . 1 2 4 . | 1: 3 . 1 . . . . . |
        4: 1' . 1' 6 . . 4 . | 4: 6 6 1' . . . . . | 1: 5 . 5 3 . . 1 . | 1: 3 3 5 . . . . . | 7: 4 . 7 . 2' . 7 . | 4: 1' . 6 . 4 . 6 . | 5: 5 5 . 7 . 2' . . | 1: 1' . 5 . 1 . . ."""),
    "Medieval": Tune(96, 74, DORIAN, (RECORDER, HARPSICHORD), (HARP, "1 5 1' 1 5 3'"), (PIZZICATO, "1 . . 5 . ."), {LOW_TOM: "x....x", TAMBOURINE: "...x.."}, """
        1: 1 - 1 5 - 5 | 4: 6 - 5 4 - . | 3: 3 - 4 5 - 3 | 7: 2 - 7, 2 - . | 1: 1 - 1 5 - 5 | 7: 7 - 6 4 - 2 | 5: 5 4 2 7, - 2 | 1: 1 - - . . . |
        3: 5 - 7 7 - 5 | 7: 4 - 2 4 - . | 1: 3 - 5 1' - 5 | 4: 6 - 4 6 - . | 3: 7 6 5 3 - 5 | 7: 4 3 2 7, - 2 | 5: 5, - 7, 2 - 7, | 1: 1 - - . . ."""),
    "Space": Tune(80, 75, LYDIAN, (CELESTA, VIBRAPHONE), (KALIMBA, "1 5 2' 5 3' 5 2' 5"), (WARM_PAD, "1' - - - - - - -"), {}, """
        1: 5 - - - 1' - 7 - | 2: 6 - - - 4 - - - | 1: 3 - - - 5 - 7 - | 2: 6 - - - . . . . | 6: 6 - - - 3' - 1' - | 3: 7 - - - 5 - - - | 2: 4 - 6 - 2 - 4 - | 1: 3 - - - . . . . |
        5: 2' - - - 7 - 5 - | 6: 1' - - - 6 - 3 - | 3: 5 - 7 - 3' - - - | 2: 2' - - - . . . . | 6: 1' - - - 6 - 3 - | 5: 2 - 5 - 7 - - - | 2: 6 - - - 4 - 2 - | 1: 1 - - - . . . ."""),
    "Winter": Tune(104, 77, MAJOR, (MUSIC_BOX, FLUTE), (HARP, ". . x . x ."), (PIZZICATO, "1 . . . . ."), {SLEIGH_BELLS: "..x.x."}, """
        1: 3 - - 4 5 - | 1: 1 - - - 5, - | 4: 6, - 1 - 4 - | 1: 3 - - - . . | 2: 2 - - 3 4 - | 6: 3 - 1 - 6, - | 2: 6, - 2 - 1 - | 5: 7, - - - . . |
        4: 6 - - 5 4 - | 1: 5 - 3 - 1 - | 2: 4 - - 3 2 - | 6: 3 - - - . . | 4: 1 - 4 - 6 - | 1: 5 - - 3 1 - | 5: 2 - 5, - 7, - | 1: 1 - - - . ."""),
    "FourthJuly": Tune(122, 75, MAJOR, (GLOCKENSPIEL, FLUTE), (BANJO, ". . x . . x x ."), (TUBA, "1 . . . 5, . . ."), {SNARE: "..x...xx", KICK: "x...x..."}, """
        1: 1 . 1 3 5 . 3 . | 1: 1' - 5 . 3 - . . | 5: 2 . 2 4 7 . 5 . | 1: 3 4 5 . 1 - . . | 4: 4 . 4 6 1' . 6 . | 1: 5 - 3 . 1 . 3 . | 5: 2 . 5 . 4 3 2 . | 1: 1 . 5, . 1 . . . |
        6: 6 - - 3 6 - 1' - | 3: 7 - 5 - 3 - . . | 4: 4 - - 1 4 - 6 - | 1: 5 - 3 - 1 - . . | 2: 2 3 4 5 6 . 4 . | 1: 3 4 5 6 5 . 1' . | 5: 7 . 5 . 2 . 7, . | 1: 1 . . . 1' . . ."""),
    "LNY2021": Tune(88, 74, MAJOR, (KOTO, PAN_FLUTE), (HARP, "1 . 5 1' . 5 2' ."), (PIZZICATO, "1 . . . . . 5 ."), {HIGH_BLOCK: "....x..x", LOW_TOM: "x......."}, """
        1: 3 - 5 6 5 - 3 2 | 6: 1 - 6, - . . . . | 2: 2 - 3 5 6 - 5 3 | 5: 2 - - - . . . . | 1: 5 - 6 1' 6 - 5 3 | 6: 6 - 3 - 1 - . . | 5: 2 3 5 . 2 - 6, 5, | 1: 1 - - - . . . . |
        6: 6 6 . 1' 6 5 3 . | 1: 5 5 . 6 5 3 1 . | 2: 2 - 6, 1 2 - 3 - | 5: 5 - - - . . . . | 6: 1' - 6 5 6 - 3 - | 4: 1 - 2 3 6 - . . | 5: 5 3 2 . 5, - 2 - | 1: 1 - - - . . . ."""),
    "Halloween2021": Tune(102, 69, MINOR, (PIZZICATO, CELESTA), (HARPSICHORD, ". . x . . . x ."), (BASSOON, "1 . . . 5, . . ."), {HIGH_BLOCK: "......x.", LOW_BLOCK: ".......x"}, """
        1: 1 . 3 . 5 . 4# 5 | 1: 3 . 1 . . . . . | 4: 4 . 6 . 1' . 7 6 | 1: 5 . 3 . . . . . | 6: 6 . 1' . 6 . 3 . | 4: 4 . 6 . 4 . 1 . | 7: 2 3 4 . 2 . 7, . | 1: 1 . . 5, 1 . . . |
        6: 1' - - . 6 . 3 . | 3: 7 - - . 5 . 3 . | 4: 6 5 4 . 1 . 4 . | 1: 5 4# 5 . . . . . | 6: 3' - - . 1' . 6 . | 4: 1' 7 6 . 4 . . . | 5: 5 . 2 . 5, . 2 . | 1: 3 2 1 . . . . .""", swing=0.25),
}
