"""Replacement rims offered on the rims screen: whole wheels (tyre and rim) at a vehicle's wheel size.

Run: python3 rims.py  (writes ../shared/rims/rim_<size>_<n>.svg)
"""
import os
from lib import write
from wheels import wheel_svg

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))

# name, wheel_svg options: each reads differently at a glance (spoke count, style, colour, accent),
# and none looks like a car's own wheel, so a fitted rim always shows
RIMS = [
    ("chrome_five", dict(spokes=5, rim=("#ffffff", "#b9c0d3"), well="#3b3f57")),
    ("gold_mesh", dict(spokes=12, rim=("#fff3a6", "#e0a21c"), spoke=("#ffe27a", "#c98a12"), well="#2b2418",
                       spoke_w=(0.14, 0.07), rim_frac=0.68, hub=("#fff3a6", "#c98a12"))),
    ("black_red", dict(spokes=6, rim=("#4a4f68", "#1c1f2c"), spoke=("#5c6178", "#23263a"), well="#101219",
                       accent="#ff3b3b", hub=("#ff6b6b", "#b81d1d"))),
    ("steel_vent", dict(spokes=6, style="steel", rim=("#e8ecf5", "#8a91a8"), spoke=("#f4f6fb", "#aab3c6"), well="#2b2e44")),
    ("neon_blue", dict(spokes=10, rim=("#5c6178", "#2f3346"), spoke=("#9ff0ff", "#1fa8e8"), well="#101219",
                       accent="#39d2ff", spoke_w=(0.16, 0.08), rim_frac=0.68, hub=("#9ff0ff", "#1f7fc0"))),
    ("bronze_truck", dict(spokes=5, style="truck", rim=("#f3c48a", "#a8652a"), spoke=("#e9b071", "#9a5a22"), well="#2e2015")),
    ("white_star", dict(spokes=7, rim=("#ffffff", "#dfe4ee"), spoke=("#ffffff", "#c9cfdd"), well="#23263a",
                        accent="#ffcc33", spoke_w=(0.34, 0.16))),
    ("pink_twist", dict(spokes=8, rim=("#ffc2e2", "#e0509a"), spoke=("#ffd6ec", "#e0509a"), well="#2a1020",
                        spoke_w=(0.2, 0.1), hub=("#ffffff", "#e0509a"))),
    ("red_sport", dict(spokes=10, rim=("#ff8a7a", "#d11f2e"), spoke=("#ffffff", "#c9cfdd"), well="#2a1014",
                       accent="#ffe27a", spoke_w=(0.22, 0.1), rim_frac=0.7, hub=("#ffffff", "#d11f2e"))),
    ("classic_whitewall", dict(spokes=8, style="steel", rim=("#f4f6fb", "#aab3c6"), spoke=("#ffffff", "#c3c9d9"),
                               well="#3b3f57", whitewall=True, rim_frac=0.55)),
]

# wheel file size and radius of the vehicles whose scenes offer rims
SIZES = [(186, 88), (210, 100)]

for size, radius in SIZES:
    for n, (name, opts) in enumerate(RIMS, start=1):
        svg = wheel_svg(size, radius, comment="rim %d (%s): %dx%d wheel, radius %d, centre (%d, %d)"
                        % (n, name, size, size, radius, size // 2, size // 2), **opts)
        write("%s/shared/rims/rim_%d_%02d.svg" % (ART, size, n), svg)
