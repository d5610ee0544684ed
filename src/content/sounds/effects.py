"""The sound effects, by file name. Everything that has a pitch is in C major, like the music."""

import math

from studio import (CELESTA, GLOCKENSPIEL, HARP, KALIMBA, MARIMBA, PIZZICATO, STEEL_DRUM, TIMPANI, VIBRAPHONE,
                    blip, bubbles, fade, fold, hertz, knock, mix, play, samples, trim, whoosh)

LOOP_SECONDS = 2
SPIN_SECONDS = 6
SPIN_TICKS = 64


def pop(note):
    return mix((0, 0, blip(hertz(note) * 0.6, hertz(note), 0.1)), (0.008, -8, play(MARIMBA, note, ring=0.12)))


def splash(seconds, seed=0):
    return mix(
        (0, -5, blip(260, 110, 0.16)),
        (0, 0, whoosh(2600, 800, seconds, crest=0.03, seed=seed)),
        (0.05, -9, bubbles(9, seconds * 0.7, 700, 1700, seed)))


def bump(note, seed):
    """Two toy hulls meeting."""
    pitch = hertz(note)
    return mix((0, 0, blip(pitch * 1.7, pitch, 0.2)), (0, -2, knock(note, 0.14)), (0.02, -13, splash(0.32, seed)))


def wash(pitch, seed):
    """Overlapping swells of water, to be folded into a loop."""
    swells = 8
    return mix(*((i * LOOP_SECONDS / swells, 0, whoosh(pitch * 1.2, pitch * 0.8, 0.9, seed=seed + i)) for i in range(swells)))


def motor(note, strokes, seed):
    """A little engine puttering through water."""
    pitch = hertz(note)
    stroke = mix((0, 0, blip(pitch * 1.5, pitch, 0.11)), (0, -6, blip(pitch * 3, pitch * 2, 0.07)))
    engine = mix(*((i * LOOP_SECONDS / strokes, -3 * (i % 2), stroke) for i in range(strokes)))
    return mix((0, 0, engine), (0, -7, wash(900, seed)), (0, -15, bubbles(10, LOOP_SECONDS, 500, 1100, seed)))


def toot(seconds):
    """A two-pipe boat whistle."""
    pipes = [(hertz(note) * harmonic, -9 * (harmonic - 1)) for note in ("E4", "G4") for harmonic in (1, 2, 3, 4)]
    tone = mix(*((0, level, sine(pitch, seconds)) for pitch, level in pipes))
    return fade(tone, 0.025, 0.09)


def sine(pitch, seconds):
    return [math.sin(math.tau * pitch * i / samples(1)) for i in range(samples(seconds))]


def spin():
    """Pegs pass at equal angles, and an out-quad spin has turned 1 - (1 - t)^2 of the way at time t."""
    pegs = [knock("G5", 0.045), knock("E5", 0.045)]
    times = [SPIN_SECONDS * (1 - math.sqrt(1 - peg / (SPIN_TICKS - 0.9))) for peg in range(SPIN_TICKS)]
    ticks = mix(*((time, -4 * (1 - time / SPIN_SECONDS), pegs[peg % 2]) for peg, time in enumerate(times)))
    return ticks + [0.0] * (samples(SPIN_SECONDS) - len(ticks))


def latch():
    return mix((0, -4, knock("G5", 0.04)), (0.07, 0, knock("C5", 0.08)))


def sparkle(ring=0.7):
    return play(GLOCKENSPIEL, "G5 C6 E6 G6", step=0.05, ring=ring)


def win():
    return mix(
        (0, 0, play(MARIMBA, "G4 C5 E5 E5+G5 . C5+E5 E5+G5 . . F5+A5 . G5+B5 E5+G5+C6", step=0.11, ring=1.2)),
        (0.33, -5, play(STEEL_DRUM, "G4 . E4 G4 . . A4 . B4 C5", step=0.11, ring=1.3)),
        (0.33, -5, play(PIZZICATO, "C3+G3 . . C3+E4 . . F3+C4 . G3+D4 C3+G3+E4", step=0.11, ring=1.2)),
        (1.4, -10, sparkle(1.2)))


def lose():
    return mix(
        (0, 0, play(VIBRAPHONE, "E5 D5 C5 B4 C4+E4+A4", step=0.22, ring=1.2)),
        (0, -4, play(PIZZICATO, "C3 . E3 . A2", step=0.22, ring=0.9)),
        (1.0, -15, bubbles(5, 0.6, 300, 600)))


ONE_SHOTS = {
    "click": lambda: mix((0, 0, blip(480, hertz("G5"), 0.07)), (0, -8, knock("C6", 0.04))),
    "block-click": lambda: mix((0, 0, knock("E4", 0.1)), (0.085, -1, knock("C4", 0.14))),
    "popup-show": lambda: mix((0, 0, play(KALIMBA, "C5 G5", ring=0.3)), (0, -13, whoosh(600, 2200, 0.2))),
    "popup-hide": lambda: mix((0, 0, play(KALIMBA, "G5 C5", step=0.06, ring=0.22)), (0, -13, whoosh(2000, 500, 0.18))),
    "difficulty-show": lambda: mix(
        (0, 0, play(PIZZICATO, "A3+E4 A3+E4 - A3+C4+E4+A4", step=0.12, ring=0.8)),
        (0, -3, play(TIMPANI, "E2 E2 - A2", step=0.12, ring=1.1)),
        (0.36, -7, play(VIBRAPHONE, "A4+E5", ring=1.1))),
    "win": win,
    "lose": lose,

    "coin": lambda: mix((0, -3, knock("G6", 0.06)), (0.035, 0, blip(hertz("C7"), hertz("C7"), 0.14))),
    "item-claim": lambda: mix((0, 0, play(MARIMBA, "C5 E5 G5 C6", step=0.06)), (0.12, -7, sparkle())),
    "booster-claim": lambda: mix((0, 0, play(HARP, "C4 E4 G4 C5 E5 G5", step=0.045)), (0.27, -2, play(CELESTA, "E5+G5+C6", ring=1))),
    "spin-wheel": spin,
    "spin-end": lambda: mix((0, 0, play(STEEL_DRUM, "E4+G4 - E4+G4 G4+C5+E5", step=0.08, ring=0.9)), (0.24, -6, sparkle(0.9))),
    "key-rotate": lambda: mix(*((i * 0.045, -7, knock(note, 0.035)) for i, note in enumerate(["C6", "D6", "E6"])), (0.16, 0, latch())),
    "unlock": lambda: mix((0, -2, latch()), (0.14, 0, play(CELESTA, "G5 C6", step=0.09))),
    "unlock-boat": lambda: mix((0, -3, latch()), (0.12, 0, play(KALIMBA, "E5 G5 C6")), (0.3, -7, toot(0.25))),
    "holder-unlock": lambda: mix((0, -2, latch()), (0.13, 0, play(MARIMBA, "C4+C5 G4+G5 E5+C6", step=0.08)), (0.27, -10, sparkle())),

    "refresh-booster": lambda: mix((0, 0, play(HARP, "C5 E5 G5 A5 C6 A5 G5 E5 G5 C6", step=0.05)), (0, -10, whoosh(500, 2600, 0.7))),
    "sort-booster": lambda: mix((0, 0, play(KALIMBA, "G5 C5 A5 D5 C5 D5 E5 G5 C6", step=0.06)), (0.48, -9, play(CELESTA, "E6"))),
    "clear-booster": lambda: mix((0, 0, play(CELESTA, "C5 G5 D6 E6 G6", ring=0.8)), (0, -7, whoosh(400, 3200, 0.6, crest=0.6))),
    "passenger-swap": lambda: mix((0, 0, blip(330, hertz("E5"), 0.08)), (0.05, -2, blip(520, hertz("A5"), 0.09))),
    "boat-swap": lambda: mix((0, -5, whoosh(700, 1900, 0.14)), (0.04, 0, pop("G4"))),

    "human-pop-1": lambda: pop("C5"),
    "human-pop-2": lambda: pop("D5"),
    "human-pop-3": lambda: pop("E5"),
    "human-pop-4": lambda: pop("G5"),
    "passenger-step": lambda: mix((0, 0, knock("G4", 0.06)), (0, -9, whoosh(1400, 800, 0.04, crest=0.1))),

    "boat-collision-1": lambda: bump("G3", seed=1),
    "boat-collision-2": lambda: bump("A3", seed=2),
    "boat-collision-3": lambda: bump("C4", seed=3),
    "boat-passing": lambda: mix((0, 0, toot(0.15)), (0.17, 0, toot(0.36)), (0.1, -8, whoosh(1300, 600, 0.9, crest=0.3))),
    "boat-diving": lambda: mix(
        (0, 0, blip(620, 150, 0.45)), (0, -3, whoosh(1800, 280, 0.75, crest=0.1)), (0.12, -5, bubbles(10, 0.6, 280, 700))),
    "boat-surface": lambda: mix(
        (0, -4, bubbles(7, 0.25, 400, 1000)), (0, 0, whoosh(350, 2600, 0.55, crest=0.5)), (0.2, -3, blip(260, hertz("G5"), 0.25))),
    "boat-splash-water": lambda: splash(0.85),
}

LOOPS = {
    "boat-move-1": lambda: motor("C3", strokes=24, seed=10),
    "boat-move-2": lambda: motor("G3", strokes=30, seed=20),
    "boat-wade": lambda: mix((0, -2, wash(340, seed=30)), (0, 0, bubbles(26, LOOP_SECONDS, 260, 760))),
}


def render(name):
    if name in LOOPS:
        return fold(LOOPS[name](), samples(LOOP_SECONDS))
    return fade(trim(ONE_SHOTS[name]()), 0.001, 0.005)
