"""The two pieces of music. Scores are written in eighth notes: "." holds, "-" rests, "|" ends a bar."""

import random
from dataclasses import dataclass

from studio import (BASS, CELESTA, DRUMS, ELECTRIC_PIANO, FLUTE, GLOCKENSPIEL, GUITAR, HARP, MARIMBA, STEEL_DRUM, VIBRAPHONE, WARM_PAD,
                    fold, key, mix, perform, read_steps, samples, whoosh)

STRUM = 0.011  # seconds between the notes of a chord
LEGATO = 0.94

# Bass root, bass fifth, then the voicing from the bottom up.
CHORDS = {
    "C": "C2 G2 G3 C4 E4 G4",
    "Cmaj7": "C2 G2 G3 B3 E4 G4",
    "C7": "C2 G2 G3 Bb3 E4 G4",
    "Dm7": "D2 A2 A3 C4 D4 F4",
    "D7": "D2 A2 A3 C4 D4 F#4",
    "Em7": "E2 B2 G3 B3 D4 E4",
    "F": "F2 C2 A3 C4 F4 A4",
    "Fmaj7": "F2 C3 A3 C4 E4 A4",
    "Fm6": "F2 C2 Ab3 C4 D4 F4",
    "G": "G2 D2 G3 B3 D4 G4",
    "G7": "G2 D2 G3 B3 D4 F4",
    "Am7": "A2 E2 A3 C4 E4 G4",
}


def follow(chords, pattern):
    """Repeats a one-bar pattern over chords. In it, r is the root, f the fifth, and 1 to 4 are the notes of the voicing."""
    def bar(chord):
        notes = dict(zip("rf1234", CHORDS[chord].split()))
        return " ".join("+".join(notes.get(sign, sign) for sign in word) for word in pattern.split())

    return " | ".join(bar(chord) for chord in chords.split())


def repeat(bar, times):
    return " | ".join([bar] * times)


@dataclass
class Piece:
    tempo: int
    beats_per_bar: int
    bars: int
    swing: float = 0  # how late the off-beats come, in eighth notes

    @property
    def seconds(self):
        return self.bars * self.beats_per_bar * 60 / self.tempo

    def voice(self, program, level, entries, pan=0, reverb=60):
        """One player's layer of the mix. `entries` maps a bar, counted from 0, to what is played from there."""
        chance, eighth, bar_steps = random.Random(program or 0), 30 / self.tempo, 2 * self.beats_per_bar

        def time(step):
            return (step + self.swing * (step % 2)) * eighth

        notes = []
        for first_bar, score in entries.items():
            for bar in score.split("|"):
                if len(bar.split()) != bar_steps:
                    raise ValueError(f"Not a bar of {bar_steps} eighth notes: {bar}")
            for step, length, names in read_steps(score):
                step += first_bar * bar_steps
                velocity = 80 if step % bar_steps == 0 else 64 if step % 2 else 72
                for i, name in enumerate(names):
                    start = time(step) + i * STRUM
                    notes.append((start, (time(step + length) - start) * LEGATO, key(name), velocity + chance.randint(-4, 4)))
        return 0, level, perform(program, notes, pan, reverb)

    def loop(self, *layers):
        return fold(mix(*layers), 2 * samples(self.seconds))


def home():
    """A lightly swung island tune, A A' B A'."""
    piece = Piece(tempo=112, beats_per_bar=4, bars=32, swing=0.16)
    opening = "E5 . G5 E5 . C5 D5 E5 | C5 . A4 . - A4 C5 E5 | F5 . A5 F5 . C5 D5 F5 | D5 . . . - G4 B4 D5 | "
    question = opening + "E5 . G5 E5 . C5 E5 G5 | A5 . G5 E5 . C5 . . | F5 . E5 D5 . C5 . A4 | B4 . D5 . . . - -"
    answer = opening + "E5 . G5 C6 . G5 E5 G5 | A5 . . F5 . A5 G5 F5 | D5 . G5 F5 . D5 B4 D5 | C5 . . . - - - -"
    bridge = ("A4 . . C5 . . F5 . | D5 . . . B4 . G4 . | G4 . . B4 . . E5 . | C5 . . . - A4 B4 C5 | "
              "D5 . . F5 . . A5 . | G5 . . E5 . . C5 . | D5 . . F#5 . E5 D5 C5 | B4 . D5 . G5 . - -")
    question_chords = "C Am7 F G C Am7 Dm7 G "
    answer_chords = "C Am7 F G C F G7 C "
    bridge_chords = "F G Em7 Am7 Dm7 C D7 G7 "
    chords = question_chords + answer_chords + bridge_chords + answer_chords
    return piece.loop(
        piece.voice(MARIMBA, 0, {0: question, 8: answer, 24: answer}, pan=-8),
        piece.voice(MARIMBA, -11, {16: follow(bridge_chords, "- 2 3 4 - 3 4 3")}, pan=-24),
        piece.voice(STEEL_DRUM, 1, {16: bridge}, pan=10),
        piece.voice(FLUTE, -13, {24: answer}, pan=18),
        piece.voice(GLOCKENSPIEL, -11, {7: "- - - - - G5 A5 B5", 15: "- - - G5 C6 E6 G6 .", 31: "- - - G6 E6 D6 C6 ."}, pan=28),
        piece.voice(GUITAR, -4, {0: follow(chords, "- - 1234 432 - 432 1234 -")}, pan=26),
        piece.voice(ELECTRIC_PIANO, -15, {8: follow(answer_chords + bridge_chords + answer_chords, "123 . . . . . . .")}, pan=-30),
        piece.voice(BASS, -6, {0: follow(chords, "r . . f f . r -")}, reverb=10),
        piece.voice(DRUMS, -14, {0: repeat(" ".join(["shaker"] * 8), 32)}, pan=-20),
        piece.voice(DRUMS, -8, {
            0: repeat("kick - rim - kick - rim -", 8),
            8: repeat("kick - rim bongo kick - rim conga | kick - rim - kick bongo conga conga", 12)}, reverb=25))


def surf(seconds, waves=8):
    """Waves that roll in at the same moments in both ears, each ear with its own noise."""
    period = seconds / waves

    def ear(seed):
        swells = ((i * period, -3 * (i % 2), whoosh(1300, 380, period * 1.5, crest=0.3, seed=seed + i)) for i in range(waves))
        return mix(*swells)

    return [sample for pair in zip(ear(0), ear(waves)) for sample in pair]


def wave():
    """A slow boat song in three-time over surf, A A' B A'."""
    piece = Piece(tempo=90, beats_per_bar=3, bars=32)
    opening = "E5 . . . D5 E5 | G4 . . . . . | A4 . C5 . E5 . | D5 . . . . . | "
    question = opening + "C5 . . . B4 C5 | E5 . . . G4 . | A4 . . C5 F5 . | D5 . . . - -"
    answer = opening + "E5 . . . G5 . | A5 . . G5 E5 . | F5 . . . B4 . | C5 . . . - -"
    bridge = ("A4 . . . C5 . | B4 . . . D5 . | G5 . . . E5 D5 | C5 . . . - - | "
              "F5 . . . E5 D5 | E5 . . . G4 . | Ab4 . C5 . D5 . | B4 . . . - -")
    question_chords = "Cmaj7 Em7 Fmaj7 G Am7 Em7 Dm7 G "
    answer_chords = "Cmaj7 Em7 Fmaj7 G Am7 Fmaj7 G7 C "
    bridge_chords = "Fmaj7 G Em7 Am7 Dm7 C Fm6 G7 "
    chords = question_chords + answer_chords + bridge_chords + answer_chords
    echo = "- - E6 D6 B5 ."
    return piece.loop(
        piece.voice(VIBRAPHONE, 0, {0: question, 8: answer, 24: answer}, pan=-8, reverb=90),
        piece.voice(FLUTE, -5, {16: bridge}, pan=8, reverb=100),
        piece.voice(CELESTA, -12, {9: echo, 11: "- - G5 B5 D6 .", 19: "- - A5 C6 E6 .", 25: echo, 31: "- - G6 E6 C6 ."}, 30, 110),
        piece.voice(HARP, -6, {0: follow(chords, "1 2 3 4 3 2")}, pan=22, reverb=80),
        piece.voice(WARM_PAD, -15, {0: follow(chords, "123 . . . . .")}, pan=-22, reverb=100),
        piece.voice(BASS, -7, {0: follow(chords, "r . . . f .")}, reverb=15),
        piece.voice(DRUMS, -18, {8: repeat("- - shaker - shaker shaker", 23)}, pan=-26),
        (0, -16, surf(piece.seconds)))


PIECES = {"music-home": home, "music-wave": wave}
