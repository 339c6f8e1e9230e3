#!/usr/bin/env python3
"""Cuts the power under the real game moments after it has saved, and checks what the disk kept.

The data folder lies on an ext4 file system, mounted with the default options, in an image file attached through a
loop device. What the loop device has been given is in the image; what the file system still holds in memory is not.
So a copy of the image, taken without syncing anything, is the disk as a power cut at that instant would leave it.
Mounting the copy replays its journal, as the next boot would, and shows what the player would find.

Each start of the game counts a session and saves at once; the cut comes a random moment after that save is seen.
Needs root (for the loop devices), the Release build and a display of its own:

    xvfb-run -a -s '-screen 0 1280x1067x24' python3 scripts/power_cut_test.py --cuts 20 --seed 1
"""
import argparse
import json
import os
import random
import shutil
import subprocess
import sys
import tempfile
import time
from pathlib import Path

PROGRAM = Path(__file__).resolve().parent.parent / "src/Mossgrip/bin/Release/net10.0/Mossgrip"
IMAGE_MEGABYTES = 64
STARTUP_SECONDS = 60


def run(*words):
    return subprocess.run(list(map(str, words)), check=True, capture_output=True, text=True).stdout.strip()


class Mounted:
    """An ext4 image attached to a loop device and mounted in a folder of its own, for the length of a with-block."""

    def __init__(self, image, folder):
        self.image, self.folder = image, folder

    def __enter__(self):
        self.device = run("losetup", "--find", "--show", self.image)
        os.makedirs(self.folder, exist_ok=True)
        run("mount", "-t", "ext4", self.device, self.folder)
        return self.folder

    def __exit__(self, *_):
        run("umount", self.folder)
        run("losetup", "--detach", self.device)


def sessions(store):
    """The sessions counted in a store file; 0 when there is none yet. Raises if the store or its record does not read."""
    if not store.exists():
        return 0
    return json.loads(json.loads(store.read_text())["USER_SAVE_KEY"])["sessionId"]


def cut_once(program, image, data, snapshot, seconds):
    """Starts the game, cuts the power the given time after its first save, and says whether the disk kept that save."""
    store = Path(data, "store.json")
    expected = sessions(store) + 1
    environment = dict(os.environ, SDL_AUDIO_DRIVER="dummy")
    game = subprocess.Popen([program, "--scene", "Game", "--data-dir", data], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, env=environment)
    try:
        deadline = time.monotonic() + STARTUP_SECONDS
        while sessions(store) < expected:
            if game.poll() is not None or time.monotonic() > deadline:
                sys.exit(f"The game did not save its session {expected}.")
            time.sleep(0.005)
        time.sleep(seconds)
        shutil.copyfile(image, snapshot)
    finally:
        game.kill()
        game.wait()

    with Mounted(snapshot, snapshot + ".mnt") as after:
        found = sessions(Path(after, Path(data).name, "store.json"))
    return found == expected


def main():
    options = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    options.add_argument("--cuts", type=int, default=20)
    options.add_argument("--seed", type=int, default=1)
    options.add_argument("--shortest", type=float, default=0.2, help="the least time from the save to the cut, in seconds")
    options.add_argument("--longest", type=float, default=2.5, help="the most time from the save to the cut, in seconds")
    options.add_argument("--program", default=PROGRAM, help="another build of the game, to compare")
    arguments = options.parse_args()
    chance = random.Random(arguments.seed)
    with tempfile.TemporaryDirectory() as folder:
        image, snapshot = f"{folder}/disk.img", f"{folder}/cut.img"
        with open(image, "wb") as disk:
            disk.truncate(IMAGE_MEGABYTES << 20)
        run("mkfs.ext4", "-q", image)
        kept, lost = [], []
        with Mounted(image, f"{folder}/disk") as disk:
            data = f"{disk}/data"
            for _ in range(arguments.cuts):
                seconds = chance.uniform(arguments.shortest, arguments.longest)
                (kept if cut_once(arguments.program, image, data, snapshot, seconds) else lost).append(seconds)

    def described(times):
        return f"{len(times)}" + (f" ({min(times):.2f} to {max(times):.2f} s after the save)" if times else "")

    print(f"{arguments.cuts} power cuts: the save was kept in {described(kept)} and lost in {described(lost)}.")
    if lost:
        sys.exit(1)


if __name__ == "__main__":
    main()
