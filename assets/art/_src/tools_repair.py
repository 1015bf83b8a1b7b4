import math
from common import *
G = 'tools'

def shadow(d, dy=6, op=0.18):
    return f'<path d="{d}" transform="translate(0 {dy})" fill="#000000" opacity="{op}"/>'

# ---------------------------------------------------------------- heat gun 380x230 (nozzle left)
defs = (lg('hgb', [(0, '#ffb347'), (0.5, '#ff8a1c'), (1, '#d9580b')]) +
        lg('hgg', [(0, '#4b5275'), (1, '#23263a')], 0, 0, 1, 0) +
        lg('hgn', [(0, '#ffffff'), (0.45, '#c9d1e6'), (1, '#7c87a6')]) +
        rg('hot', [(0, '#fff1a8', 0.9), (0.5, '#ff8a1c', 0.6), (1, '#ff3d00', 0)]))
body_d = 'M 110 44 C 150 30 300 30 340 44 C 366 54 370 104 344 116 C 300 130 150 130 110 118 C 92 110 92 52 110 44 Z'
grip_d = 'M 240 112 L 292 112 L 318 206 C 320 216 312 222 302 222 L 268 222 C 258 222 252 216 250 206 Z'
out = shadow(body_d) + shadow(grip_d)
out += f'<path d="{grip_d}" fill="url(#hgg)" {OUTLINE} stroke-width="6"/>'
out += f'<rect x="256" y="128" width="14" height="34" rx="6" fill="#ffd230" {OUTLINE} stroke-width="4"/>'
out += f'<path d="M 30 64 L 110 54 L 110 108 L 30 98 Z" fill="url(#hgn)" {OUTLINE} stroke-width="6"/>'
out += f'<ellipse cx="24" cy="81" rx="14" ry="22" fill="#5b6385" {OUTLINE} stroke-width="6"/>'
out += f'<ellipse cx="22" cy="81" rx="6" ry="12" fill="url(#hot)"/>'
for i in range(4):
    x = 52 + i * 14
    out += f'<path d="M {x} {60 - i} L {x} {102 + i}" stroke="#7c87a6" stroke-width="3" opacity="0.8"/>'
out += f'<path d="{body_d}" fill="url(#hgb)" {OUTLINE} stroke-width="6"/>'
for i in range(5):
    x = 286 + i * 11
    out += f'<path d="M {x} 58 L {x} 102" stroke="#23263a" stroke-width="5" stroke-linecap="round" opacity="0.55"/>'
out += '<path d="M 122 54 C 170 44 250 44 300 50" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.6"/>'
out += f'<circle cx="180" cy="84" r="14" fill="#23263a"/><path d="M 174 84 L 186 84 M 180 78 L 180 90" stroke="#ffd230" stroke-width="4" stroke-linecap="round"/>'
write(G, 'heat_gun', 380, 230, out, defs, 'heat_gun: 380x230 hot-air gun, nozzle points left; hot-air tip at (10, 81)')

# ---------------------------------------------------------------- paint spray gun 360x280 (nozzle left), one per cup colour
def paint_gun(name, cup_top, cup_mid, cup_bot):
    defs = (lg('pgb', [(0, '#eef2fb'), (0.5, '#b9c2d8'), (1, '#7c87a6')]) +
            lg('pgc', [(0, cup_top), (0.5, cup_mid), (1, cup_bot)], 0, 0, 1, 0) +
            lg('pgg', [(0, '#4b5275'), (1, '#23263a')], 0, 0, 1, 0))
    cup_d = 'M 150 20 L 230 20 C 240 20 244 28 242 38 L 232 108 L 148 108 L 138 38 C 136 28 140 20 150 20 Z'
    body_d = 'M 60 126 C 60 112 74 106 90 106 L 300 106 C 326 106 336 124 330 146 C 324 166 306 170 290 170 L 90 170 C 72 170 60 150 60 126 Z'
    grip_d = 'M 250 166 L 298 166 L 320 262 C 322 272 314 276 304 276 L 272 276 C 262 276 256 270 254 260 Z'
    out = shadow(body_d) + shadow(grip_d) + shadow(cup_d)
    out += f'<path d="{grip_d}" fill="url(#pgg)" {OUTLINE} stroke-width="6"/>'
    out += f'<path d="M 232 168 C 226 196 232 216 246 226" fill="none" stroke="{INK}" stroke-width="12" stroke-linecap="round"/>'
    out += f'<path d="M 232 168 C 226 196 232 216 246 226" fill="none" stroke="#c9d1e6" stroke-width="6" stroke-linecap="round"/>'
    out += f'<rect x="174" y="100" width="32" height="20" rx="6" fill="#7c87a6" {OUTLINE} stroke-width="5"/>'
    out += f'<path d="{cup_d}" fill="url(#pgc)" {OUTLINE} stroke-width="6"/>'
    out += f'<path d="M 136 22 L 244 22" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>'
    out += '<path d="M 154 34 C 156 60 156 84 158 100" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.55"/>'
    out += f'<path d="{body_d}" fill="url(#pgb)" {OUTLINE} stroke-width="6"/>'
    out += f'<path d="M 14 122 L 60 112 L 60 156 L 14 146 Z" fill="#7c87a6" {OUTLINE} stroke-width="6"/>'
    out += f'<rect x="4" y="118" width="16" height="32" rx="5" fill="#5b6385" {OUTLINE} stroke-width="5"/>'
    out += f'<circle cx="300" cy="138" r="14" fill="{cup_mid}" {OUTLINE} stroke-width="5"/>'
    out += '<path d="M 84 118 C 140 112 220 112 290 116" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.7"/>'
    write(G, name, 360, 280, out, defs, f'{name}: 360x280 paint spray gun with its colour cup on top, nozzle points left; spray tip at (6, 134)')

PAINTS = {
    'red': ('#ff8a8a', '#f03a3a', '#b3141f'),
    'blue': ('#8fd0ff', '#2f8cf0', '#1a4fb3'),
    'green': ('#a8f0a0', '#3cc451', '#1d7f35'),
    'yellow': ('#fff3a0', '#ffcc1f', '#d18a0c'),
    'purple': ('#e0b3ff', '#9a4ff0', '#5d22a8'),
    'black': ('#8a90a8', '#3b4058', '#1b1e2c'),
}
for colour, (a, b, c) in PAINTS.items():
    paint_gun(f'paint_gun_{colour}', a, b, c)

# ---------------------------------------------------------------- body filler spatula 260x170 (blade down-left)
defs = (lg('spb', [(0, '#ffffff'), (0.5, '#d5dbe8'), (1, '#8e98b3')]) +
        lg('sph', [(0, '#ffd56b'), (1, '#e08a0c')], 0, 0, 1, 0) +
        lg('paste', [(0, '#e3e6ea'), (1, '#a9aeb6')]))
blade = 'M 20 100 L 150 60 L 176 110 L 40 156 C 24 160 12 150 14 136 Z'
out = shadow(blade)
out += f'<path d="M 150 64 L 236 30 C 252 24 262 44 248 54 L 172 104 Z" fill="url(#sph)" {OUTLINE} stroke-width="6"/>'
out += f'<path d="{blade}" fill="url(#spb)" {OUTLINE} stroke-width="6"/>'
out += f'<path d="M 18 122 C 40 132 70 122 96 128 C 110 132 120 128 132 122 L 146 132 L 40 156 C 24 160 12 150 14 136 Z" fill="url(#paste)" {OUTLINE} stroke-width="4"/>'
out += '<path d="M 36 104 L 140 72" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.75"/>'
out += f'<circle cx="222" cy="44" r="6" fill="{INK}"/>'
write(G, 'spatula', 260, 170, out, defs, 'spatula: 260x170 body-filler spreader with grey paste on its blade; working edge centre (60, 146)')

# ---------------------------------------------------------------- filler tin 200x200
defs = (lg('tin', [(0, '#6fd1ff'), (0.5, '#2f8cf0'), (1, '#1a4fb3')], 0, 0, 1, 0) +
        lg('lid', [(0, '#eef2fb'), (1, '#9aa4c0')]) + lg('paste', [(0, '#eceff3'), (1, '#a9aeb6')]))
out = shadow('M 30 60 L 170 60 L 162 186 L 38 186 Z')
out += f'<path d="M 30 60 L 170 60 L 162 186 C 160 194 40 194 38 186 Z" fill="url(#tin)" {OUTLINE} stroke-width="6"/>'
out += f'<ellipse cx="100" cy="60" rx="72" ry="20" fill="url(#lid)" {OUTLINE} stroke-width="6"/>'
out += f'<ellipse cx="100" cy="60" rx="56" ry="13" fill="url(#paste)"/>'
out += f'<path d="M 70 58 C 86 38 104 64 122 46 C 132 38 140 50 134 60" fill="#d5d9df" {OUTLINE} stroke-width="4"/>'
out += f'<rect x="48" y="104" width="104" height="46" rx="10" fill="#ffffff" {OUTLINE} stroke-width="5"/>'
out += f'<path d="M 66 128 L 134 128" stroke="#9aa4c0" stroke-width="8" stroke-linecap="round"/>'
out += '<path d="M 46 80 L 50 170" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.5"/>'
write(G, 'filler_tin', 200, 200, out, defs, 'filler_tin: 200x200 open tin of grey body filler')

# ---------------------------------------------------------------- orbital sander 300x210 (pad down)
defs = (lg('sdb', [(0, '#9ff0a0'), (0.5, '#3cc451'), (1, '#1d7f35')]) +
        lg('sdp', [(0, '#f2d49a'), (1, '#c9964a')]) + lg('sdg', [(0, '#4b5275'), (1, '#23263a')], 0, 0, 1, 0))
pad = 'M 40 150 L 260 150 C 272 150 276 160 272 170 L 262 190 L 38 190 L 28 170 C 24 160 28 150 40 150 Z'
body = 'M 60 150 C 56 96 90 60 150 58 C 214 56 246 96 242 150 Z'
out = shadow(pad) + shadow(body)
out += f'<path d="M 180 70 C 210 30 262 26 282 50 C 292 62 286 76 272 78 C 250 80 226 84 210 96 Z" fill="url(#sdg)" {OUTLINE} stroke-width="6"/>'
out += f'<path d="{body}" fill="url(#sdb)" {OUTLINE} stroke-width="6"/>'
out += f'<path d="{pad}" fill="#5b6385" {OUTLINE} stroke-width="6"/>'
out += f'<path d="M 32 178 L 268 178 L 262 190 L 38 190 Z" fill="url(#sdp)" {OUTLINE} stroke-width="4"/>'
for i in range(6):
    x = 100 + i * 20
    out += f'<path d="M {x} 96 L {x} 132" stroke="#1d7f35" stroke-width="6" stroke-linecap="round" opacity="0.8"/>'
out += '<path d="M 84 120 C 90 92 112 74 146 70" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.6"/>'
out += f'<rect x="130" y="40" width="40" height="24" rx="8" fill="#ff8a1c" {OUTLINE} stroke-width="5"/>'
write(G, 'sander', 300, 210, out, defs, 'sander: 300x210 orbital sander, sanding pad down; pad centre (150, 184)')

# ---------------------------------------------------------------- rotary polisher 320x230 (pad down)
defs = (lg('plb', [(0, '#ffe27a'), (0.5, '#ffc21f'), (1, '#d18a0c')]) +
        lg('plp', [(0, '#ffffff'), (0.5, '#e7ecf7'), (1, '#b9c2d8')]) + lg('plg', [(0, '#4b5275'), (1, '#23263a')], 0, 0, 1, 0))
pad = 'M 70 176 C 70 160 120 154 160 154 C 200 154 250 160 250 176 L 250 196 C 250 212 200 220 160 220 C 120 220 70 212 70 196 Z'
motor = 'M 56 70 C 56 46 80 36 110 36 L 250 36 C 282 36 300 52 300 76 C 300 102 282 118 250 118 L 110 118 C 80 118 56 100 56 70 Z'
out = shadow(pad) + shadow(motor)
out += f'<rect x="140" y="110" width="40" height="50" rx="8" fill="#7c87a6" {OUTLINE} stroke-width="6"/>'
out += f'<path d="{pad}" fill="url(#plp)" {OUTLINE} stroke-width="6"/>'
out += f'<path d="M 70 176 C 70 192 120 198 160 198 C 200 198 250 192 250 176" fill="none" stroke="#b9c2d8" stroke-width="4"/>'
out += f'<path d="M 10 64 C 10 54 18 50 28 50 L 60 50 L 60 92 L 28 92 C 18 92 10 84 10 74 Z" fill="url(#plg)" {OUTLINE} stroke-width="6"/>'
out += f'<path d="{motor}" fill="url(#plb)" {OUTLINE} stroke-width="6"/>'
for i in range(5):
    x = 212 + i * 14
    out += f'<path d="M {x} 56 L {x} 98" stroke="#23263a" stroke-width="5" stroke-linecap="round" opacity="0.5"/>'
out += '<path d="M 80 56 C 120 46 190 46 230 50" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.65"/>'
write(G, 'polisher', 320, 230, out, defs, 'polisher: 320x230 rotary polisher, foam pad down; pad centre (160, 200)')
