#!/usr/bin/env python3
"""Kills the real game at random moments while it buys hints and finishes levels, and checks its store after each.

Needs the Release build, xdotool and a display of its own:

    xvfb-run -a -s '-screen 0 1280x1067x24' python3 scripts/kill_test.py --kills 200 --seed 1
"""
import argparse
import json
import os
import random
import re
import subprocess
import sys
import tempfile
import threading
import time
from pathlib import Path

PROGRAM = Path(__file__).resolve().parent.parent / "src/Mossgrip/bin/Release/net10.0/Mossgrip"
GRACE_SECONDS = 1
LONGEST_LIFE_SECONDS = 14
KILLS_PER_PLAYER = 4

# The map's shop button, the first pack, and Buy on the store's sheet; on the 1080 x 1920 screen, from its top left.
PURCHASE_CLICKS = [(104, 104), (785, 940), (730, 1343)]


def xdotool(*words):
    return subprocess.run(["xdotool", *map(str, words)], capture_output=True, text=True).stdout.strip()


class Run:
    """One life of the game, with what it has logged and when."""

    def __init__(self, data):
        environment = dict(os.environ, SDL_AUDIO_DRIVER="dummy")
        self.process = subprocess.Popen(
            [PROGRAM, "--scene", "Game", "--data-dir", data], stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True, env=environment)
        self.lines = []
        self.killed_at = None
        self.listener = threading.Thread(target=lambda: self.lines.extend((time.monotonic(), line) for line in self.process.stdout))
        self.listener.start()

    def play(self):
        """Buys a pack, then finishes level after level with the testers' key, until the game is gone."""
        while self.process.poll() is None and not any("Log: Load " in line for _, line in self.lines):
            time.sleep(0.05)
        window = xdotool("search", "--onlyvisible", "--name", "^Mossgrip$")
        xdotool("windowfocus", window)
        moves = [["mousemove", "--window", window, x // 2, y // 2, "click", 1] for x, y in PURCHASE_CLICKS]
        while self.process.poll() is None:
            time.sleep(0.7)
            xdotool(*(moves.pop(0) if moves else ["key", "F4"]))

    def kill(self):
        self.killed_at = time.monotonic()
        self.process.kill()

    def settled(self, pattern):
        """The matches in what was logged more than the grace before the kill."""
        return [match for at, line in self.lines if at < self.killed_at - GRACE_SECONDS for match in re.findall(pattern, line)]


def read_record(data):
    """The stored level and number of purchases; raises if the store or the record does not read."""
    store = Path(data, "store.json")
    if not store.exists():
        return 0, 0
    record = json.loads(json.loads(store.read_text())["USER_SAVE_KEY"])
    return record["catHiddenData"]["currentLevel"], len(record["purchasedUserData"]["purchased"])


def kill_once(data, seconds):
    """Returns how many levels and purchases had settled, or ends the program if one of them is lost."""
    level_before, purchases_before = read_record(data)
    run = Run(data)
    threading.Timer(seconds, run.kill).start()
    run.play()
    run.listener.join()
    if run.killed_at is None:
        sys.exit("The game ended by itself:\n" + "".join(line for _, line in run.lines))

    level, purchases = read_record(data)
    reached = max(map(int, run.settled(r"Log: Load \S+ (\d+)")), default=level_before)
    bought = len(run.settled(r"ProcessPurchase  Purchased"))
    if level < reached or purchases < purchases_before + bought:
        sys.exit(f"Lost after {seconds:.2f} s: level {level} of {reached}, {purchases} of {purchases_before + bought} purchases.")
    return reached - level_before, bought


def main():
    options = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    options.add_argument("--kills", type=int, default=200)
    options.add_argument("--seed", type=int, default=1)
    arguments = options.parse_args()
    chance = random.Random(arguments.seed)
    results = []
    with tempfile.TemporaryDirectory() as folder:
        for kill in range(arguments.kills):
            # A new player now and then, because later levels bring offers that would cover the shop button.
            results.append(kill_once(f"{folder}/{kill // KILLS_PER_PLAYER}", chance.uniform(0, LONGEST_LIFE_SECONDS)))
    levels, purchases = map(sum, zip(*results))
    if levels == 0 or purchases == 0:
        sys.exit(f"Nothing was put to the test: {levels} levels were finished and {purchases} purchases made.")
    print(f"{arguments.kills} kills: every record read, and none of {levels} levels and {purchases} purchases was lost.")


if __name__ == "__main__":
    main()
