#!/usr/bin/env python3
"""Kills the real game at random moments while it buys hints and finishes levels, and checks its store after each.

With --last-cat it instead plays the first level by clicks on its cats and kills the game a random moment after the
last one, then starts it again to see that the level was kept and counted once.

Needs the Release build, xdotool and a display of its own:

    xvfb-run -a -s '-screen 0 1280x1067x24' python3 scripts/kill_test.py --kills 200 --seed 1
    xvfb-run -a -s '-screen 0 1280x1067x24' python3 scripts/kill_test.py --last-cat 30 --seed 1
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

# The first point of the map, and the five cats of the kitchen, pressed slowly enough not to count as wild guessing.
FIRST_POINT = (430, 1545)
KITCHEN_CATS = [(780, 1022), (930, 330), (589, 501), (261, 1398), (611, 1329)]
CLICK_GAP_SECONDS = 0.35
LONGEST_WAIT_AFTER_LAST_CAT_SECONDS = 4.5

# F4 finishes a level only on a known tester's device, so the random kills play as one.
TESTER_ID = "5ca1ab1e5ca1ab1e5ca1ab1e5ca1ab1e"

# By then the level-complete popup has opened, which shows that the clicks found every cat.
COMPLETE_SHOWN_SECONDS = 3.6


def xdotool(*words):
    return subprocess.run(["xdotool", *map(str, words)], capture_output=True, text=True).stdout.strip()


class Run:
    """One life of the game, with what it has logged and when."""

    def __init__(self, data, program=PROGRAM, settings=()):
        environment = dict(os.environ, SDL_AUDIO_DRIVER="dummy")
        self.process = subprocess.Popen(
            [program, "--scene", "Game", "--data-dir", data, *settings], stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True, env=environment)
        self.lines = []
        self.killed_at = None
        self.listener = threading.Thread(target=lambda: self.lines.extend((time.monotonic(), line) for line in self.process.stdout))
        self.listener.start()

    def has_logged(self, text):
        return any(text in line for _, line in self.lines)

    def window(self):
        """Waits for the first screen to load, and gives the window, focused."""
        while self.process.poll() is None and not self.has_logged("Log: Load "):
            time.sleep(0.05)
        window = xdotool("search", "--onlyvisible", "--name", "^Mossgrip$")
        xdotool("windowfocus", window)
        return window

    def play(self):
        """Buys a pack, then finishes level after level with the testers' key, until the game is gone."""
        window = self.window()
        moves = [click(window, x, y) for x, y in PURCHASE_CLICKS]
        while self.process.poll() is None:
            time.sleep(0.7)
            xdotool(*(moves.pop(0) if moves else ["key", "F4"]))

    def find_kitchen_cats(self):
        """Presses the map's first point until the level starts, then its cats; gives the moment of the last press."""
        window = self.window()
        while self.process.poll() is None and not self.has_logged("LogEvent level_start"):
            xdotool(*click(window, *FIRST_POINT))
            time.sleep(0.7)
        for x, y in KITCHEN_CATS:
            time.sleep(CLICK_GAP_SECONDS)
            xdotool(*click(window, x, y))
        return time.monotonic()

    def kill(self):
        self.killed_at = time.monotonic()
        self.process.kill()

    def settled(self, pattern):
        """The matches in what was logged more than the grace before the kill."""
        return [match for at, line in self.lines if at < self.killed_at - GRACE_SECONDS for match in re.findall(pattern, line)]


def click(window, x, y):
    """The xdotool words for a click on a point of the 1080 x 1920 screen, in the window of half its size."""
    return ["mousemove", "--window", window, x // 2, y // 2, "click", 1]


def read_record(data):
    """The stored level and number of purchases; raises if the store or the record does not read."""
    store = Path(data, "store.json")
    values = json.loads(store.read_text()) if store.exists() else {}
    if "USER_SAVE_KEY" not in values:
        return 0, 0
    record = json.loads(values["USER_SAVE_KEY"])
    return record["catHiddenData"]["currentLevel"], len(record["purchasedUserData"]["purchased"])


def kill_once(data, seconds):
    """Returns how many levels and purchases had settled, or ends the program if one of them is lost."""
    store = Path(data, "store.json")
    if not store.exists():
        store.parent.mkdir(parents=True, exist_ok=True)
        store.write_text(json.dumps({"deviceId": TESTER_ID}))
    settings = Path(data).parent / "tester.json"
    settings.write_text(json.dumps({"testerDevices": [{"id": TESTER_ID, "tag": "kills"}]}))
    level_before, purchases_before = read_record(data)
    run = Run(data, settings=["--settings", settings])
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


def kill_after_last_cat(data, seconds, program):
    """Kills a new player's game the given time after the last cat of the first level, and starts it again.

    Returns whether the level was kept; ends the program if it was counted twice or a start did not resume."""
    run = Run(data, program)
    try:
        last_cat = run.find_kitchen_cats()
        time.sleep(max(0.0, last_cat + seconds - time.monotonic()))
    finally:
        run.kill()
        run.listener.join()
    level, _ = read_record(data)
    if seconds >= COMPLETE_SHOWN_SECONDS and not run.has_logged("Log: Complete cottage-kitchen 0"):
        sys.exit(f"The clicks did not finish the level:\n" + "".join(line for _, line in run.lines))
    if level > 1:
        sys.exit(f"Killed {seconds:.2f} s after the last cat, the store holds level {level}.")

    again = Run(data, program)
    try:
        again.window()
        time.sleep(GRACE_SECONDS)
    finally:
        again.process.terminate()
        again.process.wait()
        again.listener.join()
    if again.process.returncode != 0 or again.has_logged("Log: Complete ") or read_record(data)[0] != level:
        sys.exit(f"The start after a kill {seconds:.2f} s after the last cat did not resume at level {level}:\n"
                 + "".join(line for _, line in again.lines))
    if level == 1 and not again.has_logged("Log: Load cottage-parlour 1"):
        sys.exit("The start after the kill did not load the second level.")
    return level == 1


def last_cat_kills(count, chance, program):
    kept, lost = [], []
    with tempfile.TemporaryDirectory() as folder:
        for kill in range(count):
            seconds = chance.uniform(0, LONGEST_WAIT_AFTER_LAST_CAT_SECONDS)
            (kept if kill_after_last_cat(f"{folder}/{kill}", seconds, program) else lost).append(seconds)
    earliest_kept = f", the earliest {min(kept):.2f} s after" if kept else ""
    latest_lost = f", the latest {max(lost):.2f} s after" if lost else ""
    print(f"{count} kills after the last cat: the level was kept in {len(kept)}{earliest_kept}, and lost in {len(lost)}{latest_lost};"
          " every start after a kill resumed where the store said, counting no level twice.")
    if any(seconds >= GRACE_SECONDS for seconds in lost):
        sys.exit(f"{sum(seconds >= GRACE_SECONDS for seconds in lost)} levels were lost although the kill came {GRACE_SECONDS} s or more after the last cat.")


def main():
    options = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    options.add_argument("--kills", type=int, default=200)
    options.add_argument("--last-cat", type=int, metavar="KILLS", help="kill this many times just after the last cat instead")
    options.add_argument("--seed", type=int, default=1)
    options.add_argument("--program", default=PROGRAM, help="another build of the game, to compare")
    arguments = options.parse_args()
    chance = random.Random(arguments.seed)
    if arguments.last_cat:
        last_cat_kills(arguments.last_cat, chance, arguments.program)
        return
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
