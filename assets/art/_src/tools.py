import math, random
from common import *
G = 'tools'

# ---------------------------------------------------------------- sponge 260x180
random.seed(7)
sp = ('M 40 22 C 80 12 100 36 130 36 C 160 36 180 12 220 22 C 250 28 256 60 252 90 '
      'C 256 120 250 154 220 160 C 180 170 160 146 130 146 C 100 146 80 170 40 160 '
      'C 10 154 4 120 8 90 C 4 60 10 28 40 22 Z')
defs = (lg('sp', [(0, '#fff27a'), (0.45, '#ffd230'), (1, '#ff9f1c')]) +
        lg('spgl', [(0, '#ffffff', 0.7), (1, '#ffffff', 0)]))
pores = ''
pts = []
tries = 0
while len(pts) < 46 and tries < 4000:
    tries += 1
    x = random.uniform(22, 238); y = random.uniform(40, 150)
    # keep inside the bone shape: waist is narrower in the middle
    waist = 14 * math.exp(-((x - 130) / 60) ** 2)
    if y < 44 + waist or y > 140 - waist: continue
    if (x < 30 or x > 230) and (y < 60 or y > 130): continue
    r = random.choice([3, 3.5, 4, 5, 6, 7])
    if any((x - px) ** 2 + (y - py) ** 2 < (r + pr + 5) ** 2 for px, py, pr in pts): continue
    pts.append((x, y, r))
for x, y, r in pts:
    ry = r * random.uniform(0.65, 0.9)
    pores += f'<ellipse cx="{f2(x)}" cy="{f2(y)}" rx="{f2(r)}" ry="{f2(ry)}" fill="#d9780a" opacity="0.55"/>'
    pores += f'<path d="M {f2(x - r * 0.8)} {f2(y + ry * 0.45)} Q {f2(x)} {f2(y + ry * 1.25)} {f2(x + r * 0.8)} {f2(y + ry * 0.45)}" fill="none" stroke="#fff6b0" stroke-width="1.6" opacity="0.8"/>'
body = f'''
<path d="{sp}" transform="translate(0 6)" fill="#000000" opacity="0.18"/>
<path d="{sp}" fill="url(#sp)"/>
<path d="M 14 120 C 40 132 60 136 90 134 C 110 132 120 128 130 128 C 140 128 150 132 170 134 C 200 136 220 132 246 120 C 246 140 240 154 220 160 C 180 170 160 146 130 146 C 100 146 80 170 40 160 C 22 156 14 140 14 120 Z" fill="#e8850c" opacity="0.45"/>
{pores}
<path d="M 36 34 C 60 28 84 36 104 44 C 90 50 60 44 40 48 C 30 50 26 38 36 34 Z" fill="url(#spgl)"/>
<path d="M 180 36 C 196 30 214 30 228 36" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.75"/>
<path d="{sp}" fill="none" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'''
write(G, 'sponge', 260, 180, body, defs, 'sponge: 260x180 bone-shaped car sponge; working centre (130, 92)')

# ---------------------------------------------------------------- water gun 420x220 (nozzle left)
def pressure_gun(name, body_top, body_mid, body_bot, accent_top, accent_bot, soap=False):
    defs = (lg('bd', [(0, body_top), (0.5, body_mid), (1, body_bot)]) +
            lg('lance', [(0, '#ffffff'), (0.45, '#c9d1e6'), (1, '#7c87a6')]) +
            lg('grip', [(0, '#5b6385'), (1, '#2b2f4a')], 0, 0, 1, 0) +
            lg('acc', [(0, accent_top), (1, accent_bot)]) +
            lg('brass', [(0, '#fff3a0'), (0.5, '#ffc21f'), (1, '#c2780c')]) +
            lg('bottle', [(0, '#ffc4e6', 0.95), (0.5, '#ff7ac2', 0.9), (1, '#e0489e', 0.95)], 0, 0, 1, 0) +
            lg('hose', [(0, '#4b5275'), (1, '#23263a')]))
    out = ''
    if not soap:
        # long lance
        out += rrect(44, 86, 210, 22, 8, fill='url(#lance)', stroke=INK, stroke_width=6)
        out += '<path d="M 56 92 L 240 92" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>'
        # lance grip sleeve
        out += rrect(120, 78, 70, 38, 12, fill='url(#grip)', stroke=INK, stroke_width=6)
        out += ''.join(f'<path d="M {x} 84 L {x} 110" stroke="#23263a" stroke-width="3" opacity="0.6"/>' for x in (134, 146, 158, 170))
        # nozzle
        out += f'<path d="M 48 80 L 48 114 L 18 106 C 12 104 10 102 10 97 C 10 92 12 90 18 88 Z" fill="url(#acc)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
        out += '<path d="M 22 93 L 40 88" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.8"/>'
        out += rrect(44, 78, 14, 38, 5, fill='url(#brass)', stroke=INK, stroke_width=5)
    else:
        # short wide foam lance with a bell nozzle
        out += rrect(80, 84, 176, 26, 9, fill='url(#lance)', stroke=INK, stroke_width=6)
        out += '<path d="M 92 91 L 244 91" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>'
        out += f'<path d="M 86 76 L 86 118 L 22 134 C 14 136 10 132 10 124 L 10 70 C 10 62 14 58 22 60 Z" fill="url(#acc)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
        out += '<path d="M 20 72 L 74 84" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.8"/>'
        out += f'<ellipse cx="12" cy="97" rx="6" ry="30" fill="#23263a"/>'
        out += rrect(82, 76, 16, 42, 6, fill='url(#brass)', stroke=INK, stroke_width=5)
    # trigger guard
    out += f'<path d="M 262 120 C 258 164 290 192 350 192" fill="none" stroke="{INK}" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>'
    out += f'<path d="M 262 120 C 258 164 290 192 350 192" fill="none" stroke="#3b4160" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>'
    # trigger
    out += f'<path d="M 300 122 C 294 144 298 162 310 174 C 316 178 322 174 320 166 C 314 152 316 138 322 124 Z" fill="url(#acc)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
    # quick-connect coupling under the grip
    out += rrect(360, 188, 36, 26, 6, fill='url(#brass)', stroke=INK, stroke_width=5)
    out += '<path d="M 366 200 L 390 200" stroke="#c2780c" stroke-width="3"/>'
    # grip (rakes back, away from the nozzle)
    grip = 'M 326 112 L 384 112 L 404 186 C 406 194 402 200 394 200 L 364 200 C 356 200 350 196 348 188 Z'
    out += f'<path d="{grip}" fill="url(#grip)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    out += ''.join(f'<path d="M {a} {b} L {a+24} {b}" stroke="#23263a" stroke-width="4" stroke-linecap="round" opacity="0.6"/>' for a, b in ((342, 140), (347, 156), (352, 172)))
    out += '<path d="M 380 124 L 396 184" stroke="#8a93b3" stroke-width="4" stroke-linecap="round" opacity="0.8"/>'
    # gun body
    bdy = 'M 236 74 L 380 64 C 398 63 408 74 406 90 L 402 110 C 400 120 392 126 380 126 L 258 128 C 244 128 236 120 236 108 Z'
    out += f'<path d="{bdy}" fill="url(#bd)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    out += '<path d="M 250 80 L 376 72" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.8"/>'
    out += f'<path d="M 246 114 L 396 108" stroke="#000000" stroke-width="4" stroke-linecap="round" opacity="0.15"/>'
    out += rrect(262, 86, 80, 18, 9, fill='url(#acc)', stroke=INK, stroke_width=4)
    out += '<circle cx="388" cy="90" r="7" fill="#e3e9f5" stroke="#23263a" stroke-width="4"/>'
    if soap:
        # soap bottle on top
        bot = 'M 272 62 L 270 36 C 269 22 280 12 296 12 L 336 12 C 352 12 362 22 361 36 L 358 62 Z'
        out += f'<path d="M 300 14 L 300 4 L 332 4 L 332 14" fill="#3fb0ff" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
        out += f'<path d="{bot}" fill="url(#bottle)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
        out += '<path d="M 280 40 C 300 46 330 46 352 40 L 350 60 L 282 60 Z" fill="#d12f86" opacity="0.45"/>'
        out += '<path d="M 282 22 L 282 52" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.85"/>'
        out += ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#ffffff" opacity="0.75"/>' for x, y, r in ((306, 32, 5), (322, 24, 3.5), (336, 40, 4), (318, 46, 2.5)))
        out += rrect(266, 58, 98, 14, 6, fill='#3fb0ff', stroke=INK, stroke_width=5)
    return defs, out

defs, out = pressure_gun('water_gun', '#fff07a', '#ffd21f', '#f2a60c', '#ff7a6b', '#d11f2e')
write(G, 'water_gun', 420, 220, out, defs, 'water_gun: 420x220 pressure-washer gun, nozzle points left; spray tip (water origin) at (10, 97)')
defs, out = pressure_gun('soap_gun', '#8fe0ff', '#3fb0ff', '#2186ea', '#ffb3df', '#ff4fa8', soap=True)
write(G, 'soap_gun', 420, 220, out, defs, 'soap_gun: 420x220 foam gun with pink soap bottle, nozzle points left; foam tip at (8, 97)')

# ---------------------------------------------------------------- tyre brush 320x170
defs = (lg('bh', [(0, '#8fe0ff'), (0.5, '#3fb0ff'), (1, '#1f6fd0')]) +
        lg('hd', [(0, '#ff9a8a'), (0.5, '#ff5a4a'), (1, '#c21f2e')]) +
        lg('br', [(0, '#fff07a'), (1, '#e8900c')]))
tufts = ''
for i in range(13):
    x = 30 + i * 14.5
    tufts += f'<path d="M {f2(x-6)} 92 L {f2(x-8)} 150 C {f2(x-6)} 156 {f2(x+6)} 156 {f2(x+8)} 150 L {f2(x+6)} 92 Z" fill="url(#br)" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>'
body = f'''
<ellipse cx="120" cy="158" rx="104" ry="8" fill="#000000" opacity="0.15"/>
{tufts}
<path d="M 200 48 L 296 40 C 310 39 316 48 316 58 C 316 68 310 77 296 76 L 200 72 Z" fill="url(#hd)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 212 52 L 296 46" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.8"/>
<circle cx="298" cy="58" r="6" fill="#23263a"/>
<path d="M 16 48 C 16 30 26 22 44 22 L 196 22 C 214 22 224 30 224 48 L 224 80 C 224 92 216 98 204 98 L 36 98 C 24 98 16 92 16 80 Z" fill="url(#bh)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 30 36 C 34 30 40 30 50 30 L 190 30" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.85"/>
<path d="M 20 84 L 220 84" stroke="#16549f" stroke-width="4" opacity="0.5"/>
<rect x="70" y="46" width="100" height="20" rx="10" fill="#16549f" opacity="0.35"/>'''
write(G, 'tyre_brush', 320, 170, body, defs, 'tyre_brush: 320x170 scrub brush, bristles down; scrubbing tip (bristle centre) at (120, 150)')

# ---------------------------------------------------------------- towel 260x200
tw = 'M 24 40 C 60 28 100 36 130 32 C 160 28 180 30 190 31 L 244 92 C 242 112 244 132 248 150 C 210 166 170 160 130 168 C 90 174 52 166 16 158 C 20 120 14 80 24 40 Z'
flap = 'M 190 31 L 244 92 C 230 96 210 96 196 92 C 188 74 186 52 190 31 Z'
defs = (lg('tw', [(0, '#9fe8ff'), (0.5, '#4cc3f5'), (1, '#1f8fd6')], 0, 0, 0.6, 1) +
        lg('fl', [(0, '#d4f5ff'), (1, '#7fd6fa')], 0, 0, 1, 1) +
        lg('tf', [(0, '#ffffff', 0.5), (1, '#ffffff', 0)]))
dots = ''
for j in range(7):
    for i in range(11):
        x = 36 + i * 18 + (j % 2) * 9; y = 54 + j * 15
        if x > 180 and y < 100: continue
        dots += f'<circle cx="{x}" cy="{y}" r="1.8" fill="#1f8fd6" opacity="0.35"/>'
body = f'''
<path d="{tw}" transform="translate(0 8)" fill="#000000" opacity="0.18"/>
<path d="{tw}" fill="url(#tw)"/>
{dots}
<path d="M 16 158 C 52 166 90 174 130 168 C 170 160 210 166 248 150 L 246 132 C 210 148 170 140 130 150 C 90 158 52 150 18 140 Z" fill="#146fb0" opacity="0.5"/>
<path d="M 36 66 C 70 84 110 72 140 90 C 160 102 180 104 200 100" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.35"/>
<path d="M 30 112 C 70 126 110 106 150 122 C 180 134 206 128 232 120" fill="none" stroke="#146fb0" stroke-width="6" stroke-linecap="round" opacity="0.35"/>
<path d="M 34 50 C 66 40 100 46 130 42 C 150 39 166 38 178 39 M 232 104 C 231 116 232 128 234 140 C 200 152 166 148 130 156 C 94 162 60 156 30 150 C 32 116 28 82 34 50" fill="none" stroke="#ffffff" stroke-width="3" stroke-dasharray="9 7" stroke-linecap="round" opacity="0.85"/>
<path d="M 36 52 C 60 44 84 44 100 46" fill="none" stroke="url(#tf)" stroke-width="10" stroke-linecap="round"/>
<path d="{tw}" fill="none" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 196 96 C 212 100 232 100 246 96" fill="none" stroke="#000000" stroke-width="6" stroke-linecap="round" opacity="0.15"/>
<path d="{flap}" fill="url(#fl)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>
<path d="M 196 44 C 194 58 196 72 200 84" fill="none" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.9"/>'''
write(G, 'towel', 260, 200, body, defs, 'towel: 260x200 blue microfiber towel with a folded corner; working centre (132, 100)')
print('tools done')
