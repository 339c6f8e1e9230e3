#!/usr/bin/env python3
"""Synthesises the game's sounds and its music loop into content/Sounds.

    scripts/make_sounds.py [NAME ...]

With no names it makes them all. It needs `oggenc` (vorbis-tools) on the path. Everything is in F major,
so that the effects sit well on the music, and seeded, so that a second run writes the same files.
"""

import argparse
import math
import random
import struct
import subprocess
from functools import cache, partial
from pathlib import Path

RATE = 44100
OUTPUT = Path(__file__).resolve().parent.parent / "content" / "Sounds"
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "Bb": 10}

# A sound is a list of samples. The instruments are cached, so nothing changes a sound that it was given.


def frames(seconds):
    return round(seconds * RATE)


def hertz(note):
    """The pitch of a note written like `A4` or `Bb3`."""
    above_a4 = SEMITONES[note[:-1]] - SEMITONES["A"] + 12 * (int(note[-1]) - 4)
    return 440 * 2 ** (above_a4 / 12)


def glide(points, position):
    """The value at a position from 0 to 1 on a smooth curve through evenly spaced points."""
    scaled = position * (len(points) - 1)
    index = min(int(scaled), len(points) - 2)
    blend = (1 - math.cos(math.pi * (scaled - index))) / 2
    return points[index] + (points[index + 1] - points[index]) * blend


def fade(sound, attack, release):
    """Eases both ends to silence, so that the sound starts and stops without a click."""
    result = list(sound)
    for i in range(frames(attack)):
        result[i] *= glide((0, 1), i / frames(attack))
    for i in range(frames(release)):
        result[-1 - i] *= glide((0, 1), i / frames(release))
    return result


def mix(*parts):
    """Adds up parts given as (start in seconds, gain, sound)."""
    result = [0.0] * max(frames(start) + len(sound) for start, _, sound in parts)
    for start, gain, sound in parts:
        span = slice(frames(start), frames(start) + len(sound))
        result[span] = [old + gain * new for old, new in zip(result[span], sound)]
    return result


def echoes(sound, delay, feedback):
    """The repeats of a sound round a delay line, each duller than the last."""
    result = [0.0] * len(sound)
    dulled = 0.0
    for earlier, i in enumerate(range(frames(delay), len(sound))):
        dulled += 0.45 * (sound[earlier] + feedback * result[earlier] - dulled)
        result[i] = dulled
    return result


def in_room(sound, seconds=0.5, wet=0.12):
    """Adds a reverberation that dies away in the given time."""
    dry = sound + [0.0] * frames(seconds)
    walls = (0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619)
    reflections = [(0, wet / 2, echoes(dry, delay, 0.001 ** (delay / seconds))) for delay in walls]
    return fade(mix((0, 1, dry), *reflections), 0, seconds / 2)


# Instruments


def struck(note, seconds, partials, attack=0.002):
    """A ringing body. Each partial is (pitch ratio, gain, how many times faster than the note it dies)."""
    result = [0.0] * frames(seconds)
    for ratio, gain, damping in partials:
        step = math.tau * hertz(note) * ratio / RATE
        decay = 5 * damping / len(result)
        result = [old + gain * math.sin(step * i) * math.exp(-decay * i) for i, old in enumerate(result)]
    return fade(result, attack, seconds / 5)


@cache
def wood(note, seconds=0.09):
    return struck(note, seconds, [(1, 1, 1), (2.57, 0.35, 2), (4.3, 0.15, 4)], attack=0.001)


@cache
def marimba(note, seconds=0.45):
    return struck(note, seconds, [(1, 1, 1), (4, 0.22, 4), (9.2, 0.04, 9)])


@cache
def bell(note, seconds=0.9):
    return struck(note, seconds, [(1, 1, 1), (2, 0.25, 1.6), (3, 0.08, 2.5), (5.4, 0.04, 7)])


@cache
def pluck(note, seconds=1.2):
    return struck(note, seconds, [(n, n**-1.8, 0.4 + 0.6 * n) for n in range(1, 8)], attack=0.004)


@cache
def flute(note, seconds):
    result, phase = [], 0.0
    step = math.tau * hertz(note) / RATE
    for i in range(frames(seconds)):
        time = i / RATE
        phase += step * (1 + 0.004 * min(time / 0.6, 1) * math.sin(math.tau * 5 * time))
        result.append((math.sin(phase) + 0.18 * math.sin(2 * phase) + 0.07 * math.sin(3 * phase)) * math.exp(-0.45 * time))
    return fade(result, 0.06, 0.16)


@cache
def pad(note, seconds):
    swell = struck(note, seconds, [(1, 1, 0.1), (1.003, 0.4, 0.1), (2, 0.2, 0.1)])
    return fade(swell, seconds / 3, seconds / 3)


def slide(pitches, seconds):
    """A round tone that glides through the given notes, like a bubble."""
    result, phase = [], 0.0
    curve = [hertz(note) for note in pitches]
    for i in range(frames(seconds)):
        phase += math.tau * glide(curve, i / frames(seconds)) / RATE
        result.append(math.sin(phase))
    return fade(result, seconds / 6, seconds * 0.7)


def swish(centres, seconds):
    """Noise through a band-pass filter whose centre glides through the given frequencies."""
    noise = random.Random(1)
    result, low, band, soft = [], 0.0, 0.0, 0.0
    for i in range(frames(seconds)):
        tuning = 2 * math.sin(math.pi * glide(centres, i / frames(seconds)) / RATE)
        low += tuning * band
        band += tuning * (noise.uniform(-1, 1) - low - 0.5 * band)
        soft += 0.3 * (band - soft)
        result.append(soft)
    return fade(result, seconds * 0.45, seconds * 0.55)


def creak(seconds):
    """A hinge: small knocks that come faster and faster."""
    knocks, time = [], 0.0
    while time < seconds:
        knocks.append((time, math.sin(math.pi * time / seconds), wood("C5", 0.02)))
        time += 1 / glide((35, 110), time / seconds)
    return mix(*knocks)


def run(instrument, notes, gap):
    """Plays notes one after another."""
    return mix(*[(index * gap, 1, instrument(note)) for index, note in enumerate(notes.split())])


# The three formants of a small cat's mouth, in hertz.
MOUTHS = {"m": (450, 1700, 3400), "i": (750, 2900, 4300), "e": (1100, 2500, 4000), "a": (1450, 2100, 3800), "u": (750, 1250, 3300)}
FORMANT_GAINS = (1, 0.6, 0.2)
FORMANT_WIDTHS = (280, 350, 450)


def meow(vowels, pitches, seconds, trill=0.0):
    """A voice whose harmonics are shaped by a mouth moving through the vowels. A trill rolls its beginning."""
    tremor = random.Random(vowels)
    wobble = [tremor.uniform(0.985, 1.015) for _ in range(round(seconds * 45))]
    tracks = list(zip(*(MOUTHS[vowel] for vowel in vowels)))
    openness = [0.3 if vowel == "m" else 0.6 if vowel == "u" else 1 for vowel in vowels]
    result, phase = [], 0.0
    for i in range(frames(seconds)):
        position = i / frames(seconds)
        pitch = glide(pitches, position) * glide(wobble, position)
        phase += math.tau * pitch / RATE
        formants = list(zip((glide(track, position) for track in tracks), FORMANT_GAINS, FORMANT_WIDTHS))
        sample = 0.25 * math.sin(phase)
        for n in range(1, 11):
            resonance = sum(gain / (1 + ((n * pitch - centre) / width) ** 2) for centre, gain, width in formants)
            sample += resonance * math.sin(n * phase) / math.sqrt(n)
        roll = trill * max(0, 1 - position * 1.8) * (1 + math.sin(math.tau * 28 * i / RATE)) / 2
        result.append(sample * glide(openness, position) * (1 - roll))
    return in_room(fade(result, 0.03, seconds * 0.3), 0.2, 0.06)


# Music: a slow waltz. A bar is its chord, then its melody as note:beats (one beat unless given).

BEAT = 60 / 84
BAR = 3 * BEAT
CHORDS = {
    "F": "F2 F3 A3 C4 F4",
    "Gm": "G2 G3 Bb3 D4 F4",
    "Am": "A2 E3 A3 C4 E4",
    "Bb": "Bb2 F3 Bb3 D4 F4",
    "C": "C3 G3 C4 E4 G4",
    "C7": "C3 G3 Bb3 E4 G4",
    "Dm": "D3 A3 D4 F4 A4",
}
QUESTION = """F A4 C5 F5 | Am E5:1.5 D5:.5 C5 | Bb D5 F5 D5 | F C5:3 |
              Gm Bb4 D5 G5 | Dm F5:1.5 E5:.5 D5 | Bb D5 C5 Bb4 | C G4:3"""
ANSWER = """F A4 C5 F5 | Am E5:1.5 F5:.5 G5 | Dm A5 F5 D5 | Bb F5:2 D5 |
            F C5 F5 A4 | Gm Bb4:1.5 C5:.5 D5 | C7 C5 Bb4 G4 | F F4:3"""
BRIDGE = """Dm A5:2 F5 | Am E5:2 C5 | Bb D5:.5 E5:.5 F5 Bb5 | F A5:3 |
            Gm G5:1.5 A5:.5 Bb5 | Dm A5 F5 D5 | Gm Bb4 D5 F5 | C E5:2 G5"""
FAREWELL = """Bb F5:2 D5 | C E5:2 C5 | Am C5 E5 G5 | Dm F5:3 |
              Gm D5:1.5 C5:.5 Bb4 | F A4 C5 F5 | Gm D5:2 Bb4 | C7 G4:3"""


def music_box(note, _seconds):
    return bell(note, 2.4)


def soft_flute(note, seconds):
    return [0.55 * sample for sample in flute(note, seconds + 0.1)]


def bar_parts(bar, start, lead, touch):
    chord, *melody = bar.split()
    bass, *tones = CHORDS[chord].split()
    yield start, 0.42, pluck(bass, 3.5)
    for step, tone in enumerate((0, 1, 2, 3, 2), start=1):
        yield start + step * BEAT / 2 + touch.uniform(0, 0.012), touch.uniform(0.19, 0.26), pluck(tones[tone], 2)
    for tone in tones[1:]:
        yield start, 0.035, pad(tone, BAR * 1.25)
    for written in melody:
        note, _, beats = written.partition(":")
        seconds = float(beats or 1) * BEAT
        yield start, touch.uniform(0.42, 0.5), lead(note, seconds)
        start += seconds


def music():
    sections = [(QUESTION, music_box), (ANSWER, music_box), (BRIDGE, soft_flute), (ANSWER, soft_flute), (FAREWELL, music_box)]
    bars = [(bar, lead) for section, lead in sections for bar in section.split("|")]
    touch = random.Random(7)
    parts = [part for index, (bar, lead) in enumerate(bars) for part in bar_parts(bar, index * BAR, lead, touch)]
    played = in_room(mix(*parts), seconds=1.8, wet=0.14)

    # What still rings after the last bar is laid over the first, so the loop has no seam.
    length = frames(len(bars) * BAR)
    return mix((0, 1, played[:length]), (0, 1, played[length:]))


# Effects


def popup(pitches, last):
    return in_room(mix((0, 0.7, slide(pitches, 0.14)), (0.08, 0.6, marimba(last, 0.25))), 0.25)


def reward():
    return in_room(mix((0, 1, run(bell, "F5 A5 C6 F6", 0.08)), (0.36, 0.7, run(bell, "A6 C7", 0.07)), (0, 0.8, pluck("F4"))))


def open_card():
    return mix((0, 1, swish((900, 3200), 0.11)), (0.08, 0.5, wood("C6", 0.06)))


def open_lid():
    return in_room(mix((0, 0.45, creak(0.26)), (0.29, 1, wood("F4", 0.14))), 0.2)


def open_chest():
    return in_room(mix((0, 1, open_lid()), (0.32, 0.5, run(bell, "C5 F5 G5 A5 C6 F6", 0.055))))


def fanfare():
    call = run(pluck, "C5 C5 F5 A5", 0.12)
    turn = run(pluck, "C6 A5", 0.2)
    chord = mix((0, 1, run(pluck, "F3 C4 A4 F5", 0.015)), (0, 1, flute("C6", 0.8)))
    return in_room(mix((0, 1, call), (0.48, 1, turn), (0.84, 0.6, chord), (0.84, 0.5, run(bell, "F6 A6 C7", 0.09))), 0.7)


def build():
    return in_room(mix((0, 1, run(wood, "F4 F4 A4", 0.11)), (0.34, 0.6, run(bell, "C6 F6", 0.06))), 0.3)


def find_object():
    return in_room(mix((0, 0.6, slide(("F4", "F5"), 0.07)), (0.04, 0.8, run(bell, "C6 F6", 0.08))), 0.4)


def hint():
    return in_room(mix((0, 0.5, run(bell, "F5 G5 A5 C6 D6 F6 G6 A6", 0.05)), (0, 0.25, swish((2000, 5000), 0.6))), 0.8, 0.2)


def unlock():
    return in_room(mix((0, 0.7, run(wood, "D6 A5", 0.06)), (0.17, 1, wood("F5")), (0.22, 0.6, bell("F6", 0.6))), 0.3)


def object_fly():
    return mix((0, 1, swish((500, 1400, 2600), 0.45)), (0.05, 0.15, slide(("F5", "F6"), 0.4)))


# Each sound's peak level, in decibels below full scale, and its maker.
SOUNDS = {
    "button": (-10, lambda: mix((0, 1, wood("F5")), (0, 0.5, wood("F4")))),
    "popup-show": (-11, partial(popup, ("F4", "C5"), "F5")),
    "popup-hide": (-13, partial(popup, ("F5", "A4"), "F4")),
    "reward": (-6, reward),
    "open-card": (-12, open_card),
    "open-chest": (-6, open_chest),
    "broken-1": (-11, lambda: in_room(run(marimba, "E4 C4", 0.12), 0.2)),
    "broken-2": (-11, lambda: in_room(mix((0, 1, marimba("D4")), (0.1, 0.7, slide(("D4", "A3"), 0.28))), 0.2)),
    "special": (-4, fanfare),
    "build": (-7, build),
    "find-object": (-7, find_object),
    "hint": (-8, hint),
    "locked": (-9, lambda: mix((0, 1, run(wood, "D4 C4 D4", 0.075)), (0.01, 0.2, run(wood, "A6 G6 A6", 0.075)))),
    "unlock": (-8, unlock),
    "open-lid": (-9, open_lid),
    "object-fly": (-14, object_fly),
    "meow-1": (-8, partial(meow, "mieaauu", (560, 760, 790, 700, 520), 0.62)),
    "meow-2": (-9, partial(meow, "miieu", (860, 1120, 1080, 880), 0.34)),
    "meow-3": (-8, partial(meow, "mmuea", (430, 470, 620, 860), 0.48, trill=0.9)),
    "meow-4": (-8, partial(meow, "meauaauu", (500, 680, 600, 720, 640, 450), 0.8)),
    "tick-1": (-15, partial(wood, "C6", 0.05)),
    "tick-2": (-15, partial(wood, "A5", 0.05)),
    "music": (-9, music),
}


def encode(sound, peak_decibels, path):
    gain = 32767 * 10 ** (peak_decibels / 20) / max(map(abs, sound))
    samples = struct.pack(f"<{len(sound)}h", *(round(sample * gain) for sample in sound))
    raw_mono = ["--raw", "--raw-chan=1", f"--raw-rate={RATE}"]
    subprocess.run(["oggenc", "--quiet", *raw_mono, "--quality=5", "--serial=1", f"--output={path}", "-"], input=samples, check=True)


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("names", nargs="*", metavar="NAME", help="the sounds to make (default: all)")
    names = parser.parse_args().names or list(SOUNDS)
    if unknown := [name for name in names if name not in SOUNDS]:
        parser.error(f"no such sound: {', '.join(unknown)}")

    OUTPUT.mkdir(parents=True, exist_ok=True)
    for name in names:
        peak_decibels, make = SOUNDS[name]
        sound = make()
        encode(sound, peak_decibels, OUTPUT / f"{name}.ogg")
        print(f"{name}: {len(sound) / RATE:.2f} s")


if __name__ == "__main__":
    main()
