#!/usr/bin/env python3
"""Bakes the effects (effects.py) and the music (music.py) into ogg/. The same tools give the same bytes.

    python3 bake.py              everything
    python3 bake.py click win    only these

Needs sox, and fluidsynth with fluid-soundfont-gm as its default sound font.
"""

import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import effects
import music
from studio import normalize, write_ogg

OUTPUT = Path(__file__).parent / "ogg"
EFFECT_PEAK = -6
MUSIC_PEAK = -14
NAMES = [*music.PIECES, *effects.ONE_SHOTS, *effects.LOOPS]


def bake(name):
    path = OUTPUT / f"{name}.ogg"
    if name in music.PIECES:
        write_ogg(path, normalize(music.PIECES[name](), MUSIC_PEAK), channels=2)
    else:
        write_ogg(path, normalize(effects.render(name), EFFECT_PEAK), channels=1)
    return path


def main(names):
    if unknown := [name for name in names if name not in NAMES]:
        sys.exit(f"No such sound: {', '.join(unknown)}")
    OUTPUT.mkdir(exist_ok=True)
    with ProcessPoolExecutor(max_workers=3) as pool:
        for path in pool.map(bake, names or NAMES):
            print(f"{path.name:24}{path.stat().st_size // 1024:6} KB")


if __name__ == "__main__":
    main(sys.argv[1:])
