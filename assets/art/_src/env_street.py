import math, random
from common import *
from room import hazard, clip_poly
G = 'env'
W, H = 1080, 1920
VX, VY = 540, 760      # horizon / vanishing point for ground joints
GROUND = 1170          # building base
CURB_FAR = 1262
ROAD0, ROAD1 = 1282, 1620
ROAD_LINE = 1400       # tyres
CURB_NEAR = 1620

def gx(x, y_from, y):
    """x along the ray from the vanishing point through (x, y_from), at y."""
    return VX + (x - VX) * (y - VY) / (y_from - VY)

def cloud(cx, cy, s, op=1.0):
    return (f'<g transform="translate({cx} {cy}) scale({s})" opacity="{op}">'
            f'<path d="M -120 30 C -150 30 -156 -4 -126 -10 C -124 -50 -70 -62 -48 -30 C -34 -74 34 -76 46 -30 C 70 -56 124 -40 118 -6 C 150 -4 150 30 120 30 Z" fill="#ffffff" stroke="#b9d9f0" stroke-width="5" stroke-linejoin="round"/>'
            f'<path d="M -100 24 C -40 34 40 34 104 24" fill="none" stroke="#d9ecfa" stroke-width="10" stroke-linecap="round"/>'
            '</g>')

def tree(x, y, s=1.0, c1='#5fc24a', c2='#3f9a36', c3='#9be86f'):
    o = f'<g transform="translate({x} {y}) scale({s})">'
    o += '<ellipse cx="0" cy="0" rx="90" ry="14" fill="#000000" opacity="0.2"/>'
    o += f'<path d="M -16 0 L -12 -150 L 12 -150 L 16 0 Z" fill="url(#trunk)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    o += f'<path d="M -8 -120 L -40 -170 M 6 -110 L 36 -160" stroke="{INK}" stroke-width="12" stroke-linecap="round"/>'
    o += f'<path d="M -8 -120 L -40 -170 M 6 -110 L 36 -160" stroke="#a8683a" stroke-width="5" stroke-linecap="round"/>'
    crown = ('M -110 -170 C -140 -200 -124 -262 -80 -268 C -80 -320 -20 -344 12 -310 C 40 -346 110 -330 112 -276 '
             'C 150 -262 156 -200 120 -176 C 130 -130 80 -110 50 -130 C 30 -104 -30 -104 -50 -128 C -90 -110 -134 -136 -110 -170 Z')
    o += f'<path d="{crown}" fill="url(#crown)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    o += f'<path d="M -80 -240 C -70 -280 -30 -296 0 -290" fill="none" stroke="{c3}" stroke-width="12" stroke-linecap="round"/>'
    o += f'<path d="M 40 -280 C 70 -280 90 -262 96 -240" fill="none" stroke="{c3}" stroke-width="9" stroke-linecap="round"/>'
    for bx, by in ((-40, -200), (30, -220), (70, -170), (-80, -180), (0, -250)):
        o += f'<path d="M {bx-14} {by} C {bx-10} {by+12} {bx+10} {by+12} {bx+14} {by}" fill="none" stroke="{c2}" stroke-width="5" stroke-linecap="round"/>'
    return o + '</g>'

def bush(x, y, w, s=1.0):
    o = f'<g transform="translate({x} {y}) scale({s})">'
    n = max(2, int(w / 50))
    d = f'M {-w/2} 0 '
    for i in range(n):
        x0 = -w / 2 + w * i / n; x1 = -w / 2 + w * (i + 1) / n
        d += f'C {f2(x0)} -60 {f2(x1)} -60 {f2(x1)} 0 '
    d += 'Z'
    o += f'<path d="{d}" fill="url(#bush)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>'
    for i in range(n):
        cx = -w / 2 + w * (i + 0.5) / n
        o += f'<path d="M {f2(cx-14)} -30 C {f2(cx-8)} -40 {f2(cx+4)} -42 {f2(cx+12)} -38" fill="none" stroke="#9be86f" stroke-width="6" stroke-linecap="round"/>'
        if i % 2 == 0:
            o += f'<circle cx="{f2(cx+6)}" cy="-16" r="6" fill="#ff7ab8" stroke="{INK}" stroke-width="3"/>'
    return o + '</g>'

def street():
    random.seed(5)
    defs = (
        lg('sky', [(0, '#3aa8f5'), (0.55, '#8ad4ff'), (1, '#d8f3ff')]) +
        rg('sunglow', [(0, '#fff8c0', 0.9), (0.4, '#fff3a0', 0.35), (1, '#fff3a0', 0)]) +
        lg('hillFar', [(0, '#a8e08a'), (1, '#86c874')]) +
        lg('hillNear', [(0, '#8bd46a'), (1, '#5fb84a')]) +
        lg('city', [(0, '#b9dcf5'), (1, '#9cc8ea')]) +
        lg('facade', [(0, '#4fa8f0'), (1, '#2f7fd0')]) +
        lg('facadeSide', [(0, '#3f8fdc'), (1, '#2568b8')]) +
        lg('parapet', [(0, '#ffffff'), (1, '#d5dcea')]) +
        lg('sign', [(0, '#fff07a'), (0.5, '#ffd21f'), (1, '#f2a60c')]) +
        lg('signPanel', [(0, '#fffdf0'), (1, '#fff2c4')]) +
        lg('interior', [(0, '#2a3a5e'), (1, '#4a6a94')]) +
        lg('interiorFloor', [(0, '#5b6a8c'), (1, '#7d8fb0')]) +
        lg('shutter', [(0, '#eef2f8'), (1, '#b8c2d6')]) +
        lg('glass', [(0, '#d9f4ff'), (0.5, '#8fd3f4'), (1, '#4f9fd1')], 0, 0, 0.4, 1) +
        lg('steel', [(0, '#e3e9f5'), (1, '#8a93b3')]) +
        lg('darkSteel', [(0, '#5b6385'), (1, '#2b2f4a')]) +
        lg('pave', [(0, '#d5dcea'), (1, '#bfc8da')]) +
        lg('paveNear', [(0, '#c9d1e2'), (1, '#aab4ca')]) +
        lg('curb', [(0, '#eef2f8'), (1, '#9aa6bf')]) +
        lg('road', [(0, '#4b5475'), (1, '#383f5a')]) +
        lg('trunk', [(0, '#c27a3a'), (1, '#8a5a3a')], 0, 0, 1, 0) +
        lg('crown', [(0, '#8fe06a'), (0.6, '#56bb44'), (1, '#3a9a36')]) +
        lg('bush', [(0, '#7fd65a'), (1, '#3f9a36')]) +
        lg('awning', [(0, '#ffffff'), (1, '#e3e9f5')]) +
        lg('hydrant', [(0, '#ff8a7a'), (0.5, '#ff3b3b'), (1, '#b3121f')], 0, 0, 1, 0) +
        lg('planter', [(0, '#ffb35a'), (1, '#d9700c')]) +
        lg('lampG', [(0, '#fffbe0'), (1, '#ffd84a')]) +
        lg('bubble', [(0, '#ffffff', 0.95), (1, '#cfefff', 0.8)]) +
        rg('vignette', [(0, '#000000', 0), (0.72, '#000000', 0), (1, '#000000', 0.3)], 0.5, 0.45, 0.75) +
        lg('roadSheen', [(0, '#ffffff', 0.10), (1, '#ffffff', 0)])
    )
    o = []
    # ------------------------------------------------ sky
    o.append(f'<rect x="0" y="0" width="{W}" height="1200" fill="url(#sky)"/>')
    o.append('<circle cx="860" cy="300" r="220" fill="url(#sunglow)"/>')
    o.append(f'<circle cx="860" cy="300" r="70" fill="#fff6a8" stroke="#ffd84a" stroke-width="6"/>')
    o.append(cloud(230, 250, 1.0))
    o.append(cloud(700, 190, 0.6, 0.9))
    o.append(cloud(960, 520, 0.75, 0.95))
    o.append(cloud(110, 600, 0.55, 0.9))
    # distant city + hills
    cityp = 'M 0 900 L 0 820 L 60 820 L 60 780 L 120 780 L 120 840 L 170 840 L 170 760 L 230 760 L 230 900 Z'
    o.append(f'<path d="{cityp}" fill="url(#city)"/>')
    o.append(f'<path d="M 850 900 L 850 800 L 900 800 L 900 740 L 960 740 L 960 810 L 1010 810 L 1010 770 L 1080 770 L 1080 900 Z" fill="url(#city)"/>')
    for wx, wy in ((78, 800), (92, 800), (186, 780), (200, 800), (916, 760), (930, 780), (1030, 790)):
        o.append(f'<rect x="{wx}" y="{wy}" width="8" height="10" fill="#ffffff" opacity="0.6"/>')
    o.append('<path d="M 0 930 C 160 860 320 880 460 920 C 620 870 860 850 1080 910 L 1080 1200 L 0 1200 Z" fill="url(#hillFar)"/>')
    o.append('<path d="M 0 1000 C 200 960 380 990 540 1010 C 720 980 900 960 1080 990 L 1080 1200 L 0 1200 Z" fill="url(#hillNear)"/>')
    # ------------------------------------------------ garage building
    BX0, BX1, BY0 = 150, 930, 560
    # side depth (right side visible a little)
    o.append(f'<path d="M {BX1} {BY0} L {BX1+40} {BY0+30} L {BX1+40} {GROUND} L {BX1} {GROUND} Z" fill="url(#facadeSide)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    o.append(f'<rect x="{BX0}" y="{BY0}" width="{BX1-BX0}" height="{GROUND-BY0}" fill="url(#facade)" stroke="{INK}" stroke-width="6"/>')
    # facade panel seams + base
    for x in range(BX0 + 65, BX1, 130):
        o.append(f'<path d="M {x} {BY0+70} L {x} {GROUND-60}" stroke="#2568b8" stroke-width="4" opacity="0.6"/>')
    o.append(f'<rect x="{BX0}" y="{GROUND-60}" width="{BX1-BX0}" height="60" fill="#2b3556" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<path d="M {BX0} {GROUND-54} L {BX1} {GROUND-54}" stroke="#5b6a94" stroke-width="4"/>')
    # white stripe band
    o.append(f'<rect x="{BX0}" y="{BY0+40}" width="{BX1-BX0}" height="26" fill="#ffffff" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<rect x="{BX0}" y="{BY0+66}" width="{BX1-BX0}" height="10" fill="#ff5a8a"/>')
    # parapet / roof edge
    o.append(rrect(BX0 - 20, BY0 - 20, BX1 - BX0 + 60, 44, 10, fill='url(#parapet)', stroke=INK, stroke_width=6))
    o.append(f'<path d="M {BX0-4} {BY0-6} L {BX1+26} {BY0-6}" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>')
    # sign board (no text: the central panel x 250..830, y 378..508 is left empty for the game)
    o.append(f'<path d="M 330 {BY0-20} L 310 {BY0-44} M 750 {BY0-20} L 770 {BY0-44}" stroke="{INK}" stroke-width="12" stroke-linecap="round"/>')
    o.append(f'<path d="M 330 {BY0-20} L 310 {BY0-44} M 750 {BY0-20} L 770 {BY0-44}" stroke="#8a93b3" stroke-width="5" stroke-linecap="round"/>')
    o.append(rrect(214, 354, 652, 180, 40, fill='#000000', opacity='0.2', transform='translate(0 8)'))
    o.append(rrect(214, 354, 652, 180, 40, fill='url(#sign)', stroke=INK, stroke_width=7))
    o.append(rrect(246, 380, 588, 128, 28, fill='url(#signPanel)', stroke='#e8a00c', stroke_width=5))
    o.append(f'<path d="M 244 372 C 300 362 500 362 560 364" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.8"/>')
    # bulbs around the sign
    for i in range(12):
        bx = 250 + i * 53
        o.append(f'<circle cx="{bx}" cy="366" r="6" fill="#fff8d0" stroke="#c2780c" stroke-width="2.5"/>')
        o.append(f'<circle cx="{bx}" cy="522" r="6" fill="#fff8d0" stroke="#c2780c" stroke-width="2.5"/>')
    # decorative bubbles and a droplet on the sign ends
    for bx, by, br in ((206, 360, 26), (236, 330, 15), (880, 520, 24), (858, 550, 13), (900, 490, 10)):
        o.append(f'<circle cx="{bx}" cy="{by}" r="{br}" fill="url(#bubble)" stroke="{INK}" stroke-width="4.5"/>')
        o.append(f'<path d="M {bx-br*0.55} {by-br*0.1} C {bx-br*0.5} {by-br*0.45} {bx-br*0.2} {by-br*0.6} {bx+br*0.05} {by-br*0.6}" fill="none" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round"/>')
    # ------------------------------------------------ big open door
    DX0, DX1, DY0 = 320, 760, 760
    o.append(f'<rect x="{DX0}" y="{DY0}" width="{DX1-DX0}" height="{GROUND-DY0}" fill="url(#interior)"/>')
    # hint of the interior: back wall tiles, lamp, floor
    for r in range(5):
        for c in range(7):
            o.append(f'<rect x="{DX0+20+c*60}" y="{DY0+70+r*50}" width="54" height="44" rx="4" fill="#5a86b8" opacity="0.45"/>')
    o.append(f'<path d="M {DX0} {GROUND-70} L {DX1} {GROUND-70} L {DX1} {GROUND} L {DX0} {GROUND} Z" fill="url(#interiorFloor)"/>')
    o.append(f'<path d="M 540 {DY0} L 540 {DY0+46}" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<path d="M 500 {DY0+80} C 500 {DY0+50} 520 {DY0+42} 540 {DY0+42} C 560 {DY0+42} 580 {DY0+50} 580 {DY0+80} Z" fill="#ff5a4a" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
    o.append(f'<ellipse cx="540" cy="{DY0+82}" rx="30" ry="8" fill="#fff6c8"/>')
    o.append(f'<path d="M 510 {DY0+86} L 440 {GROUND-70} L 640 {GROUND-70} L 570 {DY0+86} Z" fill="#fff6c8" opacity="0.12"/>')
    # rolled-up shutter + housing
    o.append(f'<rect x="{DX0}" y="{DY0}" width="{DX1-DX0}" height="56" fill="url(#shutter)"/>')
    for y in range(DY0 + 12, DY0 + 52, 14):
        o.append(f'<path d="M {DX0} {y} L {DX1} {y}" stroke="#8a93b3" stroke-width="3"/>')
    o.append(hazard(DX0, DY0 + 50, DX1, DY0 + 64, period=32, k=0.9))
    o.append(f'<rect x="{DX0}" y="{DY0+50}" width="{DX1-DX0}" height="14" fill="none" stroke="{INK}" stroke-width="4"/>')
    o.append(rrect(DX0 - 30, DY0 - 50, DX1 - DX0 + 60, 52, 12, fill='url(#steel)', stroke=INK, stroke_width=6))
    o.append(f'<path d="M {DX0-12} {DY0-36} L {DX1+12} {DY0-36}" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.8"/>')
    for px in (DX0 - 22, DX1):
        o.append(rrect(px, DY0, 22, GROUND - DY0, 4, fill='url(#darkSteel)', stroke=INK, stroke_width=5))
        o.append(hazard(px + 3, GROUND - 110, px + 19, GROUND - 4, period=26, k=-0.8))
    # wall lamp above the door
    o.append(f'<path d="M 540 {DY0-50} L 540 {DY0-70}" stroke="{INK}" stroke-width="8"/>')
    o.append(f'<path d="M 500 {DY0-66} L 580 {DY0-66} L 566 {DY0-92} L 514 {DY0-92} Z" fill="url(#darkSteel)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
    o.append(f'<ellipse cx="540" cy="{DY0-64}" rx="30" ry="6" fill="url(#lampG)" stroke="{INK}" stroke-width="4"/>')
    # ------------------------------------------------ windows with striped awnings
    for wx in (176, 786):
        ww = 118
        o.append(rrect(wx - 8, 760, ww + 16, 200, 10, fill='#ffffff', stroke=INK, stroke_width=6))
        o.append(rrect(wx, 768, ww, 184, 6, fill='url(#glass)', stroke=INK, stroke_width=4))
        o.append(f'<path d="M {wx+ww/2} 768 L {wx+ww/2} 952 M {wx} 860 L {wx+ww} 860" stroke="#ffffff" stroke-width="8"/>')
        o.append(f'<path d="M {wx+14} 846 L {wx+44} 784 M {wx+30} 846 L {wx+50} 804" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.7"/>')
        # awning
        aw = f'M {wx-22} 700 L {wx+ww+22} 700 L {wx+ww+36} 756 L {wx-36} 756 Z'
        o.append(f'<path d="{aw}" fill="url(#awning)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
        n = 6
        for i in range(n):
            if i % 2: continue
            xa0 = wx - 22 + (ww + 44) * i / n; xa1 = wx - 22 + (ww + 44) * (i + 1) / n
            xb0 = wx - 36 + (ww + 72) * i / n; xb1 = wx - 36 + (ww + 72) * (i + 1) / n
            o.append(f'<path d="M {f2(xa0)} 703 L {f2(xa1)} 703 L {f2(xb1)} 753 L {f2(xb0)} 753 Z" fill="#ff5a4a"/>')
        scal = ''
        for i in range(n):
            xb0 = wx - 36 + (ww + 72) * i / n; xb1 = wx - 36 + (ww + 72) * (i + 1) / n
            scal += f'M {f2(xb0)} 756 Q {f2((xb0+xb1)/2)} 782 {f2(xb1)} 756 '
        o.append(f'<path d="{scal}" fill="{"#ff5a4a"}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
        o.append(f'<path d="{aw}" fill="none" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    # bushes along the facade
    o.append(bush(240, GROUND, 170))
    o.append(bush(840, GROUND, 170))
    # ------------------------------------------------ trees at the sides
    o.append(tree(40, GROUND + 10, 1.15))
    o.append(tree(1050, GROUND + 10, 1.1))
    # ------------------------------------------------ far sidewalk
    o.append(f'<rect x="0" y="{GROUND}" width="{W}" height="{CURB_FAR-GROUND}" fill="url(#pave)"/>')
    for i in range(-6, 18):
        x0 = 540 + (i - 6) * 90
        xa = gx(x0, GROUND, GROUND); xb = gx(x0, GROUND, CURB_FAR)
        o.append(f'<path d="M {f2(xa)} {GROUND} L {f2(xb)} {CURB_FAR}" stroke="#9aa6bf" stroke-width="3"/>')
    o.append(f'<path d="M 0 {GROUND+44} L {W} {GROUND+44}" stroke="#9aa6bf" stroke-width="3"/>')
    # driveway apron in front of the door
    apron = [(DX0 - 22, GROUND), (DX1 + 22, GROUND), (gx(DX1 + 22, GROUND, CURB_FAR + 20) + 30, CURB_FAR + 20), (gx(DX0 - 22, GROUND, CURB_FAR + 20) - 30, CURB_FAR + 20)]
    o.append(f'<path d="{poly(apron)}" fill="#e3e8f1" stroke="#9aa6bf" stroke-width="4" stroke-linejoin="round"/>')
    # curb (dropped at the driveway)
    ax0 = apron[3][0]; ax1 = apron[2][0]
    o.append(f'<path d="M 0 {CURB_FAR} L {f2(ax0-10)} {CURB_FAR} L {f2(ax0+20)} {CURB_FAR+14} L {f2(ax1-20)} {CURB_FAR+14} L {f2(ax1+10)} {CURB_FAR} L {W} {CURB_FAR} L {W} {ROAD0} L 0 {ROAD0} Z" fill="url(#curb)" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    # ------------------------------------------------ road
    o.append(f'<rect x="0" y="{ROAD0}" width="{W}" height="{CURB_NEAR-ROAD0}" fill="url(#road)"/>')
    o.append(f'<rect x="0" y="{ROAD0}" width="{W}" height="60" fill="url(#roadSheen)"/>')
    o.append(f'<path d="M 0 {ROAD0+3} L {W} {ROAD0+3}" stroke="{INK}" stroke-width="5"/>')
    # edge line and centre dashes
    o.append(f'<rect x="0" y="{ROAD0+18}" width="{W}" height="8" fill="#ffffff" opacity="0.85"/>')
    for i in range(-1, 9):
        x = i * 150 + 20
        o.append(rrect(x, 1492, 90, 14, 5, fill='#ffd21f'))
    o.append(f'<rect x="0" y="{CURB_NEAR-26}" width="{W}" height="8" fill="#ffffff" opacity="0.85"/>')
    # asphalt speckles + cracks
    for _ in range(90):
        x = random.uniform(0, W); y = random.uniform(ROAD0 + 30, CURB_NEAR - 30)
        o.append(f'<circle cx="{f2(x)}" cy="{f2(y)}" r="{f2(random.uniform(1.5, 3.5))}" fill="#5b6385" opacity="0.6"/>')
    o.append(f'<path d="M 160 1560 L 200 1548 L 236 1566 L 270 1556" fill="none" stroke="#2b2f4a" stroke-width="4" stroke-linecap="round" stroke-linejoin="round" opacity="0.7"/>')
    o.append(f'<path d="M 860 1330 L 890 1340 L 930 1332" fill="none" stroke="#2b2f4a" stroke-width="4" stroke-linecap="round" stroke-linejoin="round" opacity="0.6"/>')
    o.append(f'<ellipse cx="760" cy="1580" rx="90" ry="10" fill="#8fd3f4" opacity="0.35"/>')
    o.append(f'<path d="M 700 1577 C 720 1572 750 1572 770 1574" fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round" opacity="0.7"/>')
    # ------------------------------------------------ near curb + sidewalk
    o.append(f'<rect x="0" y="{CURB_NEAR}" width="{W}" height="30" fill="url(#curb)"/>')
    o.append(f'<path d="M 0 {CURB_NEAR} L {W} {CURB_NEAR} M 0 {CURB_NEAR+30} L {W} {CURB_NEAR+30}" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<rect x="0" y="{CURB_NEAR+30}" width="{W}" height="{H-CURB_NEAR-30}" fill="url(#paveNear)"/>')
    for y in (1730, 1850):
        o.append(f'<path d="M 0 {y} L {W} {y}" stroke="#8a96b0" stroke-width="4"/>')
    for i in range(-8, 20):
        x0 = 540 + (i - 6) * 120
        o.append(f'<path d="M {f2(gx(x0, CURB_NEAR+30, CURB_NEAR+30))} {CURB_NEAR+30} L {f2(gx(x0, CURB_NEAR+30, H))} {H}" stroke="#8a96b0" stroke-width="4"/>')
    for i in range(40):
        x = random.uniform(0, W); y = random.uniform(CURB_NEAR + 40, H)
        o.append(f'<circle cx="{f2(x)}" cy="{f2(y)}" r="{f2(random.uniform(1.5, 3))}" fill="#ffffff" opacity="0.35"/>')
    # ------------------------------------------------ foreground props
    # fire hydrant (left)
    o.append('<ellipse cx="130" cy="1798" rx="70" ry="12" fill="#000000" opacity="0.22"/>')
    o.append(f'<path d="M 94 1796 L 100 1680 L 160 1680 L 166 1796 Z" fill="url(#hydrant)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    o.append(rrect(84, 1782, 92, 20, 6, fill='url(#hydrant)', stroke=INK, stroke_width=5))
    o.append(f'<path d="M 96 1680 C 96 1640 164 1640 164 1680 Z" fill="url(#hydrant)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    o.append(rrect(88, 1672, 84, 16, 6, fill='#ffd21f', stroke=INK, stroke_width=5))
    o.append(rrect(122, 1630, 16, 16, 4, fill='#ffd21f', stroke=INK, stroke_width=4))
    for sx in (74, 166):
        o.append(rrect(sx, 1712, 20, 26, 5, fill='#ffd21f', stroke=INK, stroke_width=4))
    o.append(f'<circle cx="130" cy="1740" r="14" fill="#ffd21f" stroke="{INK}" stroke-width="4"/>')
    o.append(f'<path d="M 110 1694 L 108 1776" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.55"/>')
    # flower planter (right)
    o.append('<ellipse cx="940" cy="1818" rx="130" ry="14" fill="#000000" opacity="0.22"/>')
    for fx, fy, c in ((870, 1690, '#ff5a8a'), (920, 1670, '#ffd21f'), (970, 1686, '#b07cff'), (1010, 1676, '#ff5a8a'), (900, 1710, '#ffffff'), (990, 1706, '#ffd21f')):
        o.append(f'<path d="M {fx} {fy} L {fx+4} 1740" stroke="#3f9a36" stroke-width="6" stroke-linecap="round"/>')
        for k in range(5):
            a = 2 * math.pi * k / 5
            o.append(f'<circle cx="{f2(fx + 11*math.cos(a))}" cy="{f2(fy + 11*math.sin(a))}" r="9" fill="{c}" stroke="{INK}" stroke-width="3.5"/>')
        o.append(f'<circle cx="{fx}" cy="{fy}" r="6" fill="#ffb35a" stroke="{INK}" stroke-width="3"/>')
    o.append(f'<path d="M 846 1740 C 870 1716 1010 1716 1034 1740 Z" fill="url(#bush)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
    o.append(f'<path d="M 830 1736 L 1050 1736 L 1030 1812 L 850 1812 Z" fill="url(#planter)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    o.append(rrect(820, 1728, 240, 22, 8, fill='#ffb35a', stroke=INK, stroke_width=6))
    o.append(f'<path d="M 846 1764 L 1034 1764" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.4"/>')
    # vignette
    o.append(f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#vignette)"/>')
    return defs, '\n'.join(o)

if __name__ == '__main__':
    d, b = street()
    write(G, 'street', W, H, b, d, f'street: 1080x1920 street in front of the garage; road line (tyres) y={ROAD_LINE}; sign panel (empty, for the game to draw the name) x 246..834, y 380..508')
    print('street done')
