#!/usr/bin/env python3
"""Finishes Quayside.app around the game published into its Contents/MacOS: checks the code that a Mac will load there and
writes the bundle's Info.plist.

Usage: mac-bundle.py APP VERSION IDENTIFIER ARCHITECTURE    where ARCHITECTURE is arm64 or x64.

A Mac on Apple silicon runs none of the bundle's code unless each file carries a signature whose page hashes hold, even one
that no one vouches for, and no Mac runs a file whose signature no longer holds. So the script stops on a file built for
another processor, on one with a stale signature, and for Apple silicon on one with none.
The lowest macOS that the bundle asks for is the highest that any of its files was built for.
"""
import hashlib
import plistlib
import struct
import sys
from pathlib import Path

MACH_O_64, UNIVERSAL = 0xFEEDFACF, 0xCAFEBABE
PROCESSORS = {"arm64": 0x0100000C, "x64": 0x01000007}
CODE_SIGNATURE, VERSION_MIN_MACOS, BUILD_VERSION = 0x1D, 0x24, 0x32
PLATFORM_MACOS = 1
SIGNATURES, CODE_DIRECTORY = 0xFADE0CC0, 0xFADE0C02
HASHES = {1: hashlib.sha1, 2: hashlib.sha256}


def code_for(path: Path, data: bytes, processor: int) -> bytes | None:
    """The file's code for the processor, from a file built for several too; None for a file that holds no code."""
    if len(data) < 32:
        return None
    if struct.unpack_from(">I", data)[0] == UNIVERSAL:
        for index in range(struct.unpack_from(">I", data, 4)[0]):
            kind, _, offset, size, _ = struct.unpack_from(">IIIII", data, 8 + 20 * index)
            if kind == processor:
                return data[offset : offset + size]
        sys.exit(f"{path} is built for other processors")
    if struct.unpack_from("<I", data)[0] != MACH_O_64:
        return None
    if struct.unpack_from("<I", data, 4)[0] != processor:
        sys.exit(f"{path} is built for another processor")
    return data


def lowest_macos(path: Path, data: bytes, must_be_signed: bool) -> tuple[int, int]:
    """The lowest macOS, as (major, minor), that one file's code was built for, once its signature is found to hold."""
    count = struct.unpack_from("<I", data, 16)[0]
    signature = version = None
    at = 32
    for _ in range(count):
        command, size = struct.unpack_from("<II", data, at)
        if command == CODE_SIGNATURE:
            signature = struct.unpack_from("<I", data, at + 8)[0]
        elif command == BUILD_VERSION and struct.unpack_from("<I", data, at + 8)[0] == PLATFORM_MACOS:
            version = struct.unpack_from("<I", data, at + 12)[0]
        elif command == VERSION_MIN_MACOS:
            version = struct.unpack_from("<I", data, at + 8)[0]
        at += size
    if signature is not None:
        check_signature(path, data, signature)
    elif must_be_signed:
        sys.exit(f"{path} is not signed, and Apple silicon would refuse to run it")
    if version is None:
        sys.exit(f"{path} does not say which macOS it was built for")
    return version >> 16, version >> 8 & 0xFF


def check_signature(path: Path, data: bytes, start: int) -> None:
    magic, _, count = struct.unpack_from(">III", data, start)
    directories = 0
    for index in range(count):
        offset = struct.unpack_from(">I", data, start + 12 + 8 * index + 4)[0]
        blob = start + offset
        if struct.unpack_from(">I", data, blob)[0] != CODE_DIRECTORY:
            continue
        directories += 1
        hashes, _, _, pages, limit, size, kind, _, page_shift = struct.unpack_from(">IIIIIBBBB", data, blob + 16)
        page = 1 << page_shift
        for number in range(pages):
            held = data[blob + hashes + number * size : blob + hashes + (number + 1) * size]
            if HASHES[kind](data[number * page : min((number + 1) * page, limit)]).digest()[:size] != held:
                sys.exit(f"{path} was changed after it was signed, and a Mac would refuse to run it")
    if magic != SIGNATURES or directories == 0:
        sys.exit(f"{path} has a signature that a Mac cannot read")


def main(app: Path, version: str, identifier: str, architecture: str) -> None:
    code = app / "Contents" / "MacOS"
    lowest = (0, 0)
    for path in sorted(code.iterdir()):
        if (data := code_for(path, path.read_bytes(), PROCESSORS[architecture])) is not None:
            lowest = max(lowest, lowest_macos(path, data, must_be_signed=architecture == "arm64"))
    if not (code / "Quayside").is_file():
        sys.exit(f"{code} holds no Quayside to start")

    info = {
        "CFBundleInfoDictionaryVersion": "6.0",
        "CFBundlePackageType": "APPL",
        "CFBundleExecutable": "Quayside",
        "CFBundleName": "Quayside",
        "CFBundleDisplayName": "Quayside",
        "CFBundleIdentifier": identifier,
        "CFBundleShortVersionString": version,
        "CFBundleVersion": version,
        "CFBundleIconFile": "Quayside.icns",
        "CFBundleDevelopmentRegion": "en",
        "LSApplicationCategoryType": "public.app-category.puzzle-games",
        "LSMinimumSystemVersion": f"{lowest[0]}.{lowest[1]}",
        "NSHighResolutionCapable": True,
    }
    with open(app / "Contents" / "Info.plist", "wb") as file:
        plistlib.dump(info, file)


if __name__ == "__main__":
    if len(sys.argv) != 5 or sys.argv[4] not in PROCESSORS:
        sys.exit(__doc__)
    main(Path(sys.argv[1]), *sys.argv[2:])
