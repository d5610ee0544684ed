"""Instruments, noises and mixing. A sound is a list of samples; a stereo one alternates left and right.

Every source comes out with its peak at full scale, so the levels in a mix are plain decibels below that.
"""

import math
import random
import struct
import subprocess
import tempfile
from array import array
from pathlib import Path

RATE = 44100
TAU = 2 * math.pi
RING_OUT = 4  # seconds rendered after a score's last note
TICKS_PER_SECOND = 1000
OGG_QUALITY = "4"

# General MIDI programs.
ELECTRIC_PIANO, CELESTA, GLOCKENSPIEL, VIBRAPHONE, MARIMBA = 4, 8, 9, 11, 12
GUITAR, BASS, PIZZICATO, HARP, TIMPANI = 24, 32, 45, 46, 47
FLUTE, WARM_PAD, KALIMBA, STEEL_DRUM = 73, 89, 108, 114
DRUMS = None

DRUM_KEYS = {"kick": 36, "rim": 37, "bongo": 60, "conga": 63, "triangle": 81, "shaker": 82}
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def key(name):
    """The MIDI key of a drum or of a note such as C4, F#5 or Ab3."""
    if name in DRUM_KEYS:
        return DRUM_KEYS[name]
    return 12 * (int(name[-1]) + 1) + SEMITONES[name[0]] + name.count("#") - name.count("b")


def hertz(name):
    return 440 * 2 ** ((key(name) - key("A4")) / 12)


def samples(seconds):
    return round(seconds * RATE)


def gain(decibels):
    return 10 ** (decibels / 20)


def read_steps(score):
    """Yields (step, length, names): "C4+E4 . G4 -" is a chord held for two steps, a note, and a rest."""
    words = score.replace("|", " ").split()
    for step, word in enumerate(words):
        if word not in (".", "-"):
            length = 1
            while step + length < len(words) and words[step + length] == ".":
                length += 1
            yield step, length, word.split("+")


def midi_file(program, notes, pan, reverb):
    """One track of (start, seconds, key, velocity) notes."""
    channel = 9 if program is DRUMS else 0
    events = [(0, [0xC0 | channel, program or 0]), (0, [0xB0 | channel, 10, 64 + pan]), (0, [0xB0 | channel, 91, reverb])]
    for start, seconds, pitch, velocity in notes:
        events += [(start, [0x90 | channel, pitch, velocity]), (start + seconds, [0x80 | channel, pitch, 0])]
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + RING_OUT, [0xFF, 0x2F, 0]))

    track, now = bytearray(), 0
    for time, message in events:
        wait = round(time * TICKS_PER_SECOND) - now
        now += wait
        track += bytes([0x80 | wait >> shift & 0x7F for shift in (14, 7) if wait >> shift] + [wait & 0x7F] + message)
    ticks_per_beat = TICKS_PER_SECOND // 2  # a file that names no tempo plays two beats a second
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, ticks_per_beat, b"MTrk", len(track)) + track


def perform(program, notes, pan=0, reverb=50):
    """Plays notes on the synthesizer's default sound font, in stereo."""
    with tempfile.TemporaryDirectory() as folder:
        score, take = Path(folder, "score.mid"), Path(folder, "take.raw")
        score.write_bytes(midi_file(program, notes, pan, reverb))
        settings = ["dynamic-sample-loading=1", "chorus.active=0", "reverb.room-size=0.6", "reverb.damp=0.4", "reverb.width=1"]
        options = [word for setting in settings for word in ("-o", f"synth.{setting}")]
        subprocess.run(["fluidsynth", "-niq", *options, "-r", str(RATE), "-T", "raw", "-O", "float", "-F", take, score], check=True)
        return normalize(array("f", take.read_bytes()))


def play(program, score, step=0.07, ring=0.6):
    """A short mono phrase that starts at once and has died away `ring` seconds after its last note."""
    notes = [(at * step, length * step + ring / 3, key(name), 84) for at, length, names in read_steps(score) for name in names]
    stereo = perform(program, notes)
    sound = trim(normalize([left + right for left, right in zip(stereo[::2], stereo[1::2])]))
    return fade(sound[:samples(notes[-1][0] + ring)], 0.001, ring * 0.8)


def blip(start, end, seconds):
    """A struck sine that slides quickly between two frequencies: a bubble going up, a thud going down."""
    count, phase, sound = samples(seconds), 0, []
    for i in range(count):
        phase += TAU * (end + (start - end) * math.exp(-9 * i / count)) / RATE
        sound.append(math.sin(phase) * math.exp(-5 * i / count))
    return normalize(fade(sound, 0.002, seconds / 3))


def knock(note, seconds=0.07):
    """A wooden block: its overtones are out of tune and die first."""
    partials = [(1, 1, 0), (2.57, 0.45, -9), (4.1, 0.25, -16)]
    pitch = hertz(note)
    return mix(*((0, level, blip(pitch * ratio, pitch * ratio, seconds * life)) for ratio, life, level in partials))


def noise(start, end, seconds, width=1.0, seed=0):
    """A band of noise whose centre glides between two frequencies."""
    chance, count = random.Random(seed), samples(seconds)
    low = band = smooth = 0
    sound = []
    for i in range(count):
        tuning = 2 * math.sin(math.pi * start * (end / start) ** (i / count) / RATE)
        low += tuning * band
        band += tuning * (chance.uniform(-1, 1) - low - width * band)
        smooth += min(1, 2 * tuning) * (band - smooth)
        sound.append(smooth)
    return normalize(sound)


def whoosh(start, end, seconds, crest=0.4, seed=0):
    """Noise that swells until the fraction `crest` of its length, then ebbs."""
    return normalize(fade(noise(start, end, seconds, seed=seed), seconds * crest, seconds * (1 - crest)))


def bubbles(count, seconds, low, high, seed=0):
    chance = random.Random(seed)
    layers = []
    for i in range(count):
        pitch = chance.uniform(low, high)
        bubble = blip(pitch * 0.55, pitch, chance.uniform(0.05, 0.11))
        layers.append(((i + chance.random()) * seconds / count, chance.uniform(-10, 0), bubble))
    return mix(*layers)


def mix(*layers):
    """Adds up layers of (start in seconds, level in decibels, sound). Stereo layers must start at 0."""
    total = [0.0] * max(samples(start) + len(sound) for start, _, sound in layers)
    for start, level, sound in layers:
        span, factor = slice(samples(start), samples(start) + len(sound)), gain(level)
        total[span] = [old + new * factor for old, new in zip(total[span], sound)]
    return normalize(total)


def normalize(sound, decibels=0):
    factor = gain(decibels) / max(map(abs, sound))
    return [sample * factor for sample in sound]


def trim(sound):
    """Drops the silence in front."""
    return sound[next(i for i, sample in enumerate(sound) if abs(sample) > gain(-46)):]


def fade(sound, rise, fall):
    rise, fall, last = samples(rise), samples(fall), len(sound) - 1
    return [sample * math.sin(math.pi / 2 * min(1, i / rise)) * min(1, (last - i) / fall) ** 2 for i, sample in enumerate(sound)]


def fold(sound, length):
    """Makes a loop of `length` samples: whatever rings on past the end is heard over the start."""
    return mix(*((0, 0, sound[start:start + length]) for start in range(0, len(sound), length)))


def write_ogg(path, sound, channels):
    source = ["-t", "f32", "-r", str(RATE), "-c", str(channels), "-"]
    command = ["sox", "-R", *source, "-C", OGG_QUALITY, "--comment", "", path]  # -R: the same bytes on every run
    subprocess.run(command, input=array("f", sound).tobytes(), check=True)
