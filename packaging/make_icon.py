#!/usr/bin/env python3
"""Builds the launcher icon (packaging/linux/carwash.svg) from the game's own yellow car art: the car
on a blue tile with soap bubbles. Run again after the car art changes."""
import pathlib, re

root = pathlib.Path(__file__).resolve().parent.parent
car = root / "assets/art/cars/yellow_car"

def inner(svg_file):
    text = (car / svg_file).read_text()
    text = re.sub(r"<\?xml[^>]*>\s*", "", text)
    text = re.sub(r"<!--.*?-->\s*", "", text, flags=re.S)
    return re.sub(r"^<svg[^>]*>|</svg>\s*$", "", text.strip())

body, wheel = inner("body.svg"), inner("wheel.svg")
# Wheel centres and radius on the 950 x 430 body, as the game places them.
wheels = "".join(
    f'<svg x="{x - 90}" y="{330 - 90}" width="180" height="180" viewBox="0 0 190 190">{wheel}</svg>'
    for x in (225, 735))
bubbles = "".join(
    f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#bubble)" stroke="#ffffff" stroke-opacity="0.9" stroke-width="5"/>'
    for cx, cy, r in ((150, 130, 46), (255, 88, 30), (350, 150, 22), (400, 70, 16)))
icon = f"""<?xml version="1.0" encoding="UTF-8"?>
<svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">
<defs>
<linearGradient id="tile" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5cc8ff"/><stop offset="1" stop-color="#1f78d1"/></linearGradient>
<radialGradient id="bubble" cx="0.35" cy="0.35" r="0.7"><stop offset="0" stop-color="#ffffff" stop-opacity="0.95"/><stop offset="0.6" stop-color="#d8f3ff" stop-opacity="0.55"/><stop offset="1" stop-color="#9fdcff" stop-opacity="0.35"/></radialGradient>
</defs>
<rect x="16" y="16" width="480" height="480" rx="104" fill="url(#tile)" stroke="#174a86" stroke-width="12"/>
<ellipse cx="256" cy="410" rx="190" ry="22" fill="#103a6b" fill-opacity="0.35"/>
{bubbles}
<svg x="36" y="196" width="440" height="220" viewBox="0 0 950 430">{body}{wheels}</svg>
</svg>
"""
(root / "packaging/linux/carwash.svg").write_text(icon)
