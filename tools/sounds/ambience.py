"""The quiet life of each environment: a bed of air, with small things happening in it."""

from synth import *

SECONDS = 16


def place(low, high, gusts, *events):
    air = throb(steady(lambda seconds: noise(seconds, low, high), SECONDS, overlap=1), gusts / SECONDS, 0.6)
    return looped(mix(0.6 * air, *events), SECONDS)


def now_and_then(count, make):
    return scatter(SECONDS, count, make)


def birdsong():
    pitch = chance.uniform(2200, 3400)
    return mix(*[(0.12 * index, chirp(pitch * (1 - 0.04 * index))) for index in range(chance.integers(2, 5))])


def crickets():
    return shaped(throb(tone(0.35, 4300), 26, 1), 0, 1, 1, 0)


def chimes(*notes):
    return lambda: bell(str(chance.choice(notes)))


AMBIENCE = {
    "City": lambda: place(70, 420, 3, (3, 0.3 * run(horn, "F4+A4 F4+A4", 0.22)), (11, 0.25 * run(bell, "B6 B6", 0.09)),
                          0.5 * now_and_then(3, lambda: whoosh(3, 150, 700))),
    "Outdoor": lambda: place(400, 2200, 2, 0.4 * now_and_then(9, birdsong)),
    "Construction": lambda: place(60, 260, 5, (2, 0.5 * run(clink, "A5 A5 A5 . A5 A5", 0.3)), (9, 0.25 * run(lambda note: horn(note, 0.3), "C6 C6 C6", 0.6)),
                                  (13, 0.4 * run(knock, "D3 " * 12, 0.07))),
    "Medieval": lambda: place(200, 1000, 2, (1, 0.5 * run(bell, "D4 . A3", 0.7)), (8, 0.35 * run(knock, "E5 B4 . " * 7, 0.14)),
                              0.4 * now_and_then(3, lambda: throb(whoosh(1.2, 200, 900), 9, 1))),
    "Space": lambda: place(50, 180, 1, 0.2 * throb(tone(SECONDS, 110) + tone(SECONDS, 165), 2 / SECONDS, 0.7),
                           0.2 * now_and_then(6, lambda: whistle(0.3, *chance.uniform(900, 2200, 3)))),
    "Winter": lambda: place(500, 1400, 3, 0.15 * now_and_then(3, lambda: whistle(2.5, 620, 800, 660)), 0.2 * now_and_then(3, lambda: tinkle(0.7, 9))),
    "FourthJuly": lambda: place(250, 900, 4, 0.5 * now_and_then(4, lambda: mix(0.2 * whistle(0.8, 900, 2100), (0.9, thud(80, 0.4)), (1, 0.4 * crackle(0.7, 25))))),
    "LNY2021": lambda: place(300, 1300, 1, 0.3 * now_and_then(10, chimes("D6", "E6", "G6", "A6", "B6")), 0.15 * now_and_then(14, bubble)),
    "Halloween2021": lambda: place(150, 600, 3, 0.1 * now_and_then(12, crickets),
                                   (5, 0.4 * mix(whistle(0.25, 400, 380), (0.45, whistle(0.6, 410, 390, 340))))),
}
