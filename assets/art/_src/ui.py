import math
from common import *

G = 'ui'

# ---------------------------------------------------------------- pill buttons
def pill_button(name, top, mid, bot, lip, rim):
    W, H = 420, 150
    defs = (lg('face', [(0, top), (0.55, mid), (1, bot)]) +
            lg('lip', [(0, lip), (1, '#000000')], 0, 0, 0, 1) +
            lg('gloss', [(0, '#ffffff', 0.75), (1, '#ffffff', 0.08)]))
    body = f'''
<rect x="4" y="4" width="412" height="142" rx="66" fill="{lip}"/>
<rect x="4" y="4" width="412" height="126" rx="63" fill="url(#face)"/>
<rect x="11" y="11" width="398" height="112" rx="56" fill="none" stroke="{rim}" stroke-width="3" opacity="0.7"/>
<path d="M 60 22 L 360 22 C 384 22 398 34 398 50 C 398 58 390 62 380 62 L 40 62 C 30 62 22 58 22 50 C 22 34 36 22 60 22 Z" fill="url(#gloss)"/>
<ellipse cx="52" cy="40" rx="14" ry="8" fill="#ffffff" opacity="0.85" transform="rotate(-20 52 40)"/>
<circle cx="76" cy="33" r="4.5" fill="#ffffff" opacity="0.8"/>
<rect x="4" y="4" width="412" height="142" rx="66" fill="none" stroke="{INK}" stroke-width="7" stroke-linejoin="round"/>'''
    write(G, name, W, H, body, defs, f'{name}: {W}x{H} pill button base, no text. Face centre (text centre) is (210, 67); the bottom 16 units are the 3D lip.')

pill_button('button_green', '#b6f56b', '#6fd83a', '#45b81f', '#2c8a1a', '#e4ffc4')
pill_button('button_orange', '#ffd873', '#ffa62e', '#ff7f1a', '#c2510c', '#fff0c8')
pill_button('button_blue', '#8fe0ff', '#3fb0ff', '#2186ea', '#16549f', '#d9f4ff')

# ---------------------------------------------------------------- round button
defs = (lg('face', [(0, '#8fe0ff'), (0.55, '#3fb0ff'), (1, '#2186ea')]) +
        lg('gloss', [(0, '#ffffff', 0.8), (1, '#ffffff', 0.05)]))
body = f'''
<rect x="8" y="5" width="124" height="130" rx="62" fill="#16549f"/>
<circle cx="70" cy="67" r="62" fill="url(#face)"/>
<circle cx="70" cy="67" r="55" fill="none" stroke="#d9f4ff" stroke-width="3" opacity="0.6"/>
<path d="M 30 52 C 36 28 56 16 76 16 C 98 16 112 28 112 40 C 112 50 100 52 88 48 C 70 42 52 44 40 56 C 34 62 28 60 30 52 Z" fill="url(#gloss)"/>
<ellipse cx="36" cy="40" rx="8" ry="5" fill="#ffffff" opacity="0.85" transform="rotate(-40 36 40)"/>
<rect x="8" y="5" width="124" height="130" rx="62" fill="none" stroke="{INK}" stroke-width="6.5"/>'''
write(G, 'button_round', 140, 140, body, defs, 'button_round: 140x140 round button base; face centre (icon centre) is (70, 67).')

# ---------------------------------------------------------------- icons (110x110)
# gear
cx = cy = 55
pts = []
teeth = 8
Ro, Ri = 48, 37
for i in range(teeth):
    a0 = 2 * math.pi * i / teeth
    for da, r in ((-0.20, Ri), (-0.13, Ro), (0.13, Ro), (0.20, Ri)):
        a = a0 + da
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    # valley points along inner radius
    a = a0 + math.pi / teeth
    pts.append((cx + Ri * math.cos(a), cy + Ri * math.sin(a)))
gear = poly(pts)
defs = (lg('metal', [(0, '#ffffff'), (0.6, '#e3e9f5'), (1, '#a9b5cc')], 0, 0, 0.4, 1) +
        lg('hole', [(0, '#3b4160'), (1, '#5b6385')]))
body = f'''
<path d="{gear}" transform="translate(0 3)" fill="#000000" opacity="0.18"/>
<path d="{gear}" fill="url(#metal)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<circle cx="55" cy="55" r="25" fill="none" stroke="#a9b5cc" stroke-width="4" opacity="0.8"/>
<circle cx="55" cy="55" r="14" fill="url(#hole)" stroke="{INK}" stroke-width="6"/>
<path d="M 26 40 C 30 30 38 24 46 22" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.9"/>'''
write(G, 'icon_settings', 110, 110, body, defs, 'icon_settings: 110x110 gear')

# store: shopping cart
defs = (lg('basket', [(0, '#ffe07a'), (0.5, '#ffb52e'), (1, '#ff8a1c')]) +
        lg('wheel', [(0, '#5b6385'), (1, '#2b2f4a')]))
basket = 'M 24 30 L 98 30 C 102 30 104 33 103 37 L 94 66 C 93 70 90 72 86 72 L 36 72 Z'
body = f'''
<path d="M 6 16 L 18 16 L 36 78 L 90 78" fill="none" stroke="{INK}" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M 6 16 L 18 16 L 36 78 L 90 78" fill="none" stroke="#e3e9f5" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
<path d="{basket}" fill="url(#basket)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 47 36 L 49 66 M 63 36 L 63 66 M 79 36 L 77 66" stroke="#c2510c" stroke-width="4" stroke-linecap="round" opacity="0.75"/>
<path d="M 31 46 L 98 46" stroke="#c2510c" stroke-width="4" stroke-linecap="round" opacity="0.6"/>
<path d="M 32 36 L 92 36" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.8"/>
<circle cx="42" cy="93" r="10" fill="url(#wheel)" stroke="{INK}" stroke-width="5"/>
<circle cx="84" cy="93" r="10" fill="url(#wheel)" stroke="{INK}" stroke-width="5"/>
<circle cx="40" cy="90" r="3" fill="#ffffff" opacity="0.7"/>
<circle cx="82" cy="90" r="3" fill="#ffffff" opacity="0.7"/>'''
write(G, 'icon_store', 110, 110, body, defs, 'icon_store: 110x110 shopping cart')

# levels: 3x3 grid
cols = ['#ffd84a', '#6fd83a', '#3fb0ff', '#ff8a3d', '#ff5d8f', '#b07cff', '#3fd6c6', '#ffd84a', '#6fd83a']
defs = lg('shade', [(0, '#ffffff', 0.55), (0.5, '#ffffff', 0), (1, '#000000', 0.15)])
body = ''
k = 0
for r in range(3):
    for c in range(3):
        x = 8 + c * 33; y = 8 + r * 33
        body += f'<rect x="{x}" y="{y}" width="28" height="28" rx="7" fill="{cols[k]}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
        body += f'<rect x="{x}" y="{y}" width="28" height="28" rx="7" fill="url(#shade)"/>'
        body += f'<path d="M {x+6} {y+8} L {x+12} {y+6}" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" opacity="0.9"/>'
        k += 1
write(G, 'icon_levels', 110, 110, body, defs, 'icon_levels: 110x110 3x3 grid of level squares')

# close: X
defs = lg('red', [(0, '#ff8a7a'), (0.5, '#ff4b4b'), (1, '#d11f2e')], 0, 10, 0, 100, user=True)
xl = 'M 24 24 L 86 86 M 86 24 L 24 86'
body = f'''
<path d="{xl}" transform="translate(0 3)" stroke="#000000" stroke-opacity="0.2" stroke-width="36" stroke-linecap="round"/>
<path d="{xl}" stroke="{INK}" stroke-width="36" stroke-linecap="round"/>
<path d="{xl}" stroke="url(#red)" stroke-width="23" stroke-linecap="round"/>
<path d="M 24 24 L 38 38 M 86 24 L 80 30" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.8"/>'''
write(G, 'icon_close', 110, 110, body, defs, 'icon_close: 110x110 red X')

# lock: padlock
defs = (lg('gold', [(0, '#fff07a'), (0.5, '#ffc21f'), (1, '#e8900c')]) +
        lg('steel', [(0, '#ffffff'), (1, '#a9b5cc')], 0, 0, 1, 0))
body = f'''
<path d="M 32 52 L 32 36 C 32 22 42 12 55 12 C 68 12 78 22 78 36 L 78 52" fill="none" stroke="{INK}" stroke-width="20" stroke-linecap="round"/>
<path d="M 32 52 L 32 36 C 32 22 42 12 55 12 C 68 12 78 22 78 36 L 78 52" fill="none" stroke="url(#steel)" stroke-width="8" stroke-linecap="round"/>
<rect x="16" y="46" width="78" height="58" rx="14" fill="url(#gold)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<rect x="16" y="84" width="78" height="20" rx="10" fill="#c2600c" opacity="0.3"/>
<path d="M 26 58 L 84 58" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.75"/>
<path d="M 55 66 C 61 66 64 70 64 74 C 64 77 62 79 60 80 L 62 92 L 48 92 L 50 80 C 48 79 46 77 46 74 C 46 70 49 66 55 66 Z" fill="{INK}"/>'''
write(G, 'icon_lock', 110, 110, body, defs, 'icon_lock: 110x110 padlock')

# ---------------------------------------------------------------- coin 90x90
def star(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(n * 2):
        r = ro if i % 2 == 0 else ri
        a = math.radians(rot + i * 180 / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return poly(pts)
defs = (lg('rim', [(0, '#fff3a0'), (0.5, '#ffc21f'), (1, '#d9800a')], 0, 0, 0.5, 1) +
        lg('inner', [(0, '#e8900c'), (1, '#ffd84a')], 0, 0, 0.3, 1) +
        lg('starg', [(0, '#fffbe0'), (1, '#ffd84a')]))
body = f'''
<circle cx="45" cy="47" r="40" fill="#b3620a"/>
<circle cx="45" cy="44" r="40" fill="url(#rim)"/>
<circle cx="45" cy="44" r="29" fill="url(#inner)" stroke="#c2600c" stroke-width="3"/>
<path d="{star(45, 45, 19, 8.5)}" fill="url(#starg)" stroke="#b3620a" stroke-width="3.5" stroke-linejoin="round"/>
<path d="M 16 34 C 20 22 30 12 44 10" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.85"/>
<circle cx="64" cy="20" r="3" fill="#ffffff" opacity="0.8"/>
<path d="M 45 4 A 40 40 0 0 1 85 44 L 85 47 A 40 40 0 0 1 5 47 L 5 44 A 40 40 0 0 1 45 4 Z" fill="none" stroke="{INK}" stroke-width="5.5" stroke-linejoin="round"/>'''
write(G, 'coin', 90, 90, body, defs, 'coin: 90x90 gold coin with star emblem, centre (45,45)')

# ---------------------------------------------------------------- progress bar
defs = (lg('frame', [(0, '#1a1d2e'), (1, '#3a3f5e')]) +
        lg('rimg', [(0, '#ffffff', 0.35), (1, '#ffffff', 0.05)]))
body = f'''
<rect x="4" y="4" width="612" height="62" rx="31" fill="url(#frame)" stroke="{INK}" stroke-width="6"/>
<rect x="10" y="10" width="600" height="50" rx="25" fill="#14172a"/>
<path d="M 35 10 L 585 10 C 599 10 610 21 610 35 L 610 30 C 610 40 600 22 585 22 L 35 22 C 20 22 10 40 10 30 L 10 35 C 10 21 21 10 35 10 Z" fill="#000000" opacity="0.45"/>
<rect x="10" y="10" width="600" height="50" rx="25" fill="none" stroke="#000000" stroke-width="3" opacity="0.4"/>
<rect x="2" y="2" width="616" height="66" rx="33" fill="none" stroke="url(#rimg)" stroke-width="2"/>'''
write(G, 'bar_frame', 620, 70, body, defs, 'bar_frame: 620x70; the fill (bar_fill, 600x50) goes at offset (10,10)')

defs = (lg('fill', [(0, '#c4ff6b'), (0.45, '#6fe03a'), (1, '#2fae1c')]) +
        lg('gl', [(0, '#ffffff', 0.8), (1, '#ffffff', 0.1)]))
body = '''
<rect x="0" y="0" width="600" height="50" rx="25" fill="url(#fill)"/>
<rect x="14" y="6" width="572" height="14" rx="7" fill="url(#gl)"/>
<rect x="0" y="38" width="600" height="12" rx="6" fill="#1d7a12" opacity="0.35"/>
<rect x="1.5" y="1.5" width="597" height="47" rx="23.5" fill="none" stroke="#1d7a12" stroke-width="3" opacity="0.6"/>'''
write(G, 'bar_fill', 600, 50, body, defs, 'bar_fill: 600x50 green fill, round caps r=25')

# ---------------------------------------------------------------- top bar
defs = (lg('tb', [(0, '#1b2550', 0.78), (1, '#2a3a78', 0.62)]) +
        lg('tbg', [(0, '#ffffff', 0.22), (1, '#ffffff', 0.0)]))
body = '''
<path d="M 12 0 L 1068 0 L 1068 116 C 1068 142 1050 160 1024 160 L 56 160 C 30 160 12 142 12 116 Z" fill="#000000" opacity="0.18" transform="translate(0 6)"/>
<path d="M 12 0 L 1068 0 L 1068 116 C 1068 142 1050 160 1024 160 L 56 160 C 30 160 12 142 12 116 Z" fill="url(#tb)"/>
<path d="M 12 0 L 1068 0 L 1068 58 C 700 76 380 76 12 58 Z" fill="url(#tbg)"/>
<path d="M 12 0 L 12 116 C 12 142 30 160 56 160 L 1024 160 C 1050 160 1068 142 1068 116 L 1068 0" fill="none" stroke="#ffffff" stroke-width="4" stroke-opacity="0.35" stroke-linejoin="round"/>
<path d="M 40 148 L 1040 148" stroke="#000000" stroke-width="4" stroke-linecap="round" opacity="0.18"/>'''
write(G, 'top_bar', 1080, 170, body, defs, 'top_bar: 1080x170 translucent HUD banner (content band y 0..160)')

# ---------------------------------------------------------------- panel 900x1000
defs = (lg('pbody', [(0, '#fffdf5'), (1, '#eef1f8')]) +
        lg('phead', [(0, '#8fe0ff'), (0.6, '#3fb0ff'), (1, '#2186ea')]) +
        lg('pgl', [(0, '#ffffff', 0.6), (1, '#ffffff', 0.05)]))
body = f'''
<rect x="6" y="18" width="888" height="976" rx="60" fill="#000000" opacity="0.25"/>
<rect x="6" y="6" width="888" height="976" rx="60" fill="#c9d1e6"/>
<rect x="6" y="6" width="888" height="960" rx="60" fill="url(#pbody)"/>
<path d="M 66 6 L 834 6 C 867 6 894 33 894 66 L 894 160 L 6 160 L 6 66 C 6 33 33 6 66 6 Z" fill="url(#phead)"/>
<path d="M 6 160 L 894 160 L 894 174 L 6 174 Z" fill="#16549f" opacity="0.35"/>
<path d="M 6 160 L 894 160" stroke="{INK}" stroke-width="6"/>
<path d="M 70 24 L 830 24 C 856 24 872 38 872 56 C 872 66 864 70 852 70 L 48 70 C 36 70 28 66 28 56 C 28 38 44 24 70 24 Z" fill="url(#pgl)"/>
<rect x="40" y="200" width="820" height="740" rx="36" fill="#e3e8f3" opacity="0.7"/>
<rect x="40" y="200" width="820" height="740" rx="36" fill="none" stroke="#c9d1e6" stroke-width="4"/>
<rect x="6" y="6" width="888" height="976" rx="60" fill="none" stroke="{INK}" stroke-width="8" stroke-linejoin="round"/>'''
write(G, 'panel', 900, 1000, body, defs, 'panel: 900x1000; header band y 6..160 (title centre y=83); content well x 40..860, y 200..940')

# ---------------------------------------------------------------- speech bubble 620x260
sb = 'M 56 6 L 564 6 C 594 6 614 26 614 56 L 614 156 C 614 186 594 206 564 206 L 190 206 C 160 228 110 246 58 254 C 84 238 100 222 106 206 L 56 206 C 26 206 6 186 6 156 L 6 56 C 6 26 26 6 56 6 Z'
defs = lg('sbg', [(0, '#ffffff'), (1, '#eef3fb')])
body = f'''
<path d="{sb}" fill="#000000" opacity="0.15" transform="translate(0 5)"/>
<path d="{sb}" fill="url(#sbg)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 40 40 C 40 28 48 22 60 22 L 200 22" fill="none" stroke="#cfe3ff" stroke-width="6" stroke-linecap="round"/>
<path d="M 590 120 L 590 160 C 590 176 580 186 566 188" fill="none" stroke="#d5dcea" stroke-width="6" stroke-linecap="round"/>'''
write(G, 'speech_bubble', 620, 260, body, defs, 'speech_bubble: 620x260; text area x 30..590, y 25..190 (centre 310,106); tail tip at (58,254)')

# ---------------------------------------------------------------- tick
defs = lg('tg', [(0, '#b6f56b'), (0.55, '#5fd030'), (1, '#2fae1c')])
ck = 'M 30 58 L 48 76 L 82 38'
body = f'''
<circle cx="55" cy="58" r="48" fill="#1d7a12"/>
<circle cx="55" cy="54" r="48" fill="url(#tg)"/>
<path d="M 22 40 C 28 24 42 14 58 13" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.7"/>
<path d="M 55 6 A 48 48 0 0 1 103 54 L 103 58 A 48 48 0 0 1 7 58 L 7 54 A 48 48 0 0 1 55 6 Z" fill="none" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="{ck}" transform="translate(0 3)" fill="none" stroke="#1d7a12" stroke-width="22" stroke-linecap="round" stroke-linejoin="round" opacity="0.6"/>
<path d="{ck}" fill="none" stroke="{INK}" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>
<path d="{ck}" fill="none" stroke="#ffffff" stroke-width="11" stroke-linecap="round" stroke-linejoin="round"/>'''
write(G, 'tick', 110, 110, body, defs, 'tick: 110x110 green check badge')

# ---------------------------------------------------------------- switches
for name, top, bot, knobside in (('switch_track_on', '#8fe85a', '#3fb81f', 'on'), ('switch_track_off', '#c9cfdd', '#8d95ad', 'off')):
    defs = lg('tr', [(0, bot), (1, top)])
    body = f'''
<rect x="4" y="4" width="192" height="82" rx="41" fill="url(#tr)"/>
<path d="M 45 10 L 155 10 C 174 10 188 22 190 38 C 180 24 168 20 155 20 L 45 20 C 32 20 20 24 10 38 C 12 22 26 10 45 10 Z" fill="#000000" opacity="0.25"/>
<path d="M 40 72 L 160 72" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.35"/>
<rect x="4" y="4" width="192" height="82" rx="41" fill="none" stroke="{INK}" stroke-width="6"/>'''
    write(G, name, 200, 90, body, defs, f'{name}: 200x90 toggle track; knob (86x86) centre at x=47 (off) or x=153 (on), y=45')

defs = (rg('kn', [(0, '#ffffff'), (0.7, '#f1f4fa'), (1, '#c9cfdd')], 0.4, 0.35, 0.65))
body = f'''
<circle cx="43" cy="46" r="37" fill="#000000" opacity="0.2"/>
<circle cx="43" cy="42" r="37" fill="url(#kn)" stroke="{INK}" stroke-width="6"/>
<path d="M 20 34 C 24 22 34 15 46 14" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>'''
write(G, 'switch_knob', 86, 86, body, defs, 'switch_knob: 86x86, centre (43,42)')

# ---------------------------------------------------------------- hand pointer
defs = (lg('glove', [(0, '#ffffff'), (0.6, '#f3f6fb'), (1, '#cdd6e8')], 0, 0, 0.8, 1) +
        lg('cuff', [(0, '#ffffff'), (1, '#d5dcea')]))
hand = ('M 45 30 C 45 8 79 8 79 30 L 79 92 '
        'C 84 82 106 82 109 96 '
        'C 115 88 134 90 136 106 '
        'C 146 102 156 114 153 130 '
        'C 156 152 150 176 132 192 '
        'L 72 196 C 48 192 34 178 30 160 '
        'C 26 142 32 118 45 106 Z')
thumb = 'M 30 156 C 26 136 40 120 60 112 C 76 106 92 112 90 124 C 89 134 78 138 66 144 C 54 150 44 162 36 164 C 33 163 31 160 30 156 Z'
body = f'''
<path d="{hand}" transform="translate(6 6)" fill="#000000" opacity="0.18"/>
<path d="{hand}" fill="url(#glove)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 109 96 C 110 104 108 112 104 118 M 136 106 C 136 114 134 120 130 124" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>
<path d="M 118 176 C 134 170 144 156 146 138" fill="none" stroke="#b7c2da" stroke-width="6" stroke-linecap="round"/>
<path d="M 52 24 C 54 18 58 16 62 16" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>
<path d="M 53 32 L 53 80" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.9"/>
<path d="M 56 66 L 70 66 M 58 74 L 68 74" stroke="#b7c2da" stroke-width="4" stroke-linecap="round"/>
<path d="{thumb}" fill="url(#glove)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 42 134 C 48 124 58 118 70 116" fill="none" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>
<rect x="58" y="184" width="90" height="36" rx="14" fill="url(#cuff)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 72 196 L 134 196" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>
<path d="M 70 210 L 136 210" stroke="#b7c2da" stroke-width="4" stroke-linecap="round"/>'''
write(G, 'hand_pointer', 170, 230, body, defs, 'hand_pointer: 170x230 white cartoon glove pointing up; fingertip (hotspot) at (62, 12)')
print('ui done')
