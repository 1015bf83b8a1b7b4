from room import *
from env_bay import floor_tiles, side_tiles, shrink
G = 'env'

def spanner(x, y, L, s=1.0):
    """Combination spanner hanging vertically, open jaw at top; (x,y) = hook point."""
    o = f'<g transform="translate({x} {y}) scale({s})">'
    o += f'<circle cx="0" cy="-6" r="4" fill="{INK}"/>'
    jaw = 'M -9 20 C -22 14 -22 -6 -10 -12 M 9 20 C 22 14 22 -6 10 -12'
    shaft = f'M 0 28 L 0 {L-22}'
    o += f'<path d="{shaft}" stroke="{INK}" stroke-width="19" stroke-linecap="round"/>'
    o += f'<circle cx="0" cy="{L-12}" r="15" fill="none" stroke="{INK}" stroke-width="19"/>'
    o += f'<path d="M -10 24 C -26 16 -26 -8 -10 -14 L -6 -4 C -13 0 -13 12 -4 16 L 4 16 C 13 12 13 0 6 -4 L 10 -14 C 26 -8 26 16 10 24 Z" fill="url(#chrome)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
    o += f'<rect x="-4.5" y="24" width="9" height="{L-42}" rx="4.5" fill="url(#chrome)"/>'
    o += f'<circle cx="0" cy="{L-12}" r="15" fill="none" stroke="url(#chrome)" stroke-width="9"/>'
    o += f'<path d="M -2 34 L -2 {L-40}" stroke="#ffffff" stroke-width="3" stroke-linecap="round" opacity="0.8"/>'
    return o + '</g>'

def screwdriver(x, y, L, col):
    o = f'<circle cx="{x}" cy="{y-6}" r="4" fill="{INK}"/>'
    o += rrect(x - 12, y, 24, 56, 10, fill=col, stroke=INK, stroke_width=5)
    o += f'<path d="M {x-4} {y+8} L {x-4} {y+48}" stroke="#ffffff" stroke-width="3" stroke-linecap="round" opacity="0.7"/>'
    o += f'<path d="M {x} {y+56} L {x} {y+L}" stroke="{INK}" stroke-width="11" stroke-linecap="round"/>'
    o += f'<rect x="{x-2}" y="{y+56}" width="4" height="{L-56}" rx="2" fill="url(#chrome)"/>'
    return o

def hammer(x, y):
    o = f'<circle cx="{x}" cy="{y-6}" r="4" fill="{INK}"/>'
    o += f'<path d="M {x} {y} L {x} {y+120}" stroke="{INK}" stroke-width="17" stroke-linecap="round"/>'
    o += f'<path d="M {x} {y} L {x} {y+120}" stroke="#c27a3a" stroke-width="8" stroke-linecap="round"/>'
    o += rrect(x - 8, y + 84, 16, 40, 6, fill='#ff5a4a', stroke=INK, stroke_width=4)
    o += f'<path d="M {x-34} {y+2} L {x+24} {y+2} L {x+34} {y+12} L {x+24} {y+26} L {x-34} {y+26} Z" fill="url(#steel)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
    return o

def pliers(x, y):
    o = f'<circle cx="{x}" cy="{y-6}" r="4" fill="{INK}"/>'
    o += f'<path d="M {x-6} {y} L {x+4} {y+34} M {x+6} {y} L {x-4} {y+34}" stroke="{INK}" stroke-width="14" stroke-linecap="round"/>'
    o += f'<path d="M {x-6} {y} L {x+4} {y+34} M {x+6} {y} L {x-4} {y+34}" stroke="url(#chrome)" stroke-width="6" stroke-linecap="round"/>'
    o += f'<path d="M {x+2} {y+38} C {x+12} {y+60} {x+20} {y+80} {x+20} {y+100} M {x-2} {y+38} C {x-12} {y+60} {x-20} {y+80} {x-20} {y+100}" stroke="{INK}" stroke-width="17" stroke-linecap="round" fill="none"/>'
    o += f'<path d="M {x+2} {y+38} C {x+12} {y+60} {x+20} {y+80} {x+20} {y+100} M {x-2} {y+38} C {x-12} {y+60} {x-20} {y+80} {x-20} {y+100}" stroke="#3fb0ff" stroke-width="8" stroke-linecap="round" fill="none"/>'
    o += f'<circle cx="{x}" cy="{y+36}" r="6" fill="#8a93b3" stroke="{INK}" stroke-width="3"/>'
    return o

def tyre_flat(x, y, w=150, h=60):
    """A tyre lying flat, seen from the side (a rounded band); (x,y) top-left."""
    o = rrect(x, y, w, h, 24, fill='url(#tyreSide)', stroke=INK, stroke_width=5)
    for i in range(1, 8):
        tx = x + w * i / 8
        o += f'<path d="M {f2(tx)} {y+8} L {f2(tx)} {y+h-8}" stroke="#1b1e2c" stroke-width="5" stroke-linecap="round" opacity="0.7"/>'
    o += f'<path d="M {x+18} {y+12} L {x+w-18} {y+12}" stroke="#8a93b3" stroke-width="4" stroke-linecap="round" opacity="0.6"/>'
    return o

def tyre_upright(cx, cy, r):
    o = f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#tyreFace)" stroke="{INK}" stroke-width="6"/>'
    for i in range(16):
        a = 2 * math.pi * i / 16
        o += f'<path d="M {f2(cx + (r-3)*math.cos(a))} {f2(cy + (r-3)*math.sin(a))} L {f2(cx + (r-12)*math.cos(a))} {f2(cy + (r-12)*math.sin(a))}" stroke="#1b1e2c" stroke-width="5" stroke-linecap="round"/>'
    o += f'<circle cx="{cx}" cy="{cy}" r="{r*0.55}" fill="url(#rimG)" stroke="{INK}" stroke-width="5"/>'
    o += f'<circle cx="{cx}" cy="{cy}" r="{r*0.18}" fill="#5b6385" stroke="{INK}" stroke-width="4"/>'
    for i in range(5):
        a = 2 * math.pi * i / 5 - math.pi / 2
        o += f'<circle cx="{f2(cx + r*0.36*math.cos(a))}" cy="{f2(cy + r*0.36*math.sin(a))}" r="{f2(r*0.07)}" fill="#5b6385"/>'
    o += f'<path d="M {f2(cx - r*0.8)} {f2(cy - r*0.35)} A {r*0.85} {r*0.85} 0 0 1 {f2(cx - r*0.2)} {f2(cy - r*0.85)}" fill="none" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.35"/>'
    return o

def garage():
    random.seed(21)
    defs = COMMON_DEFS + (
        lg('ceil', [(0, '#2a2c40'), (1, '#44475f')]) +
        lg('wallUp', [(0, '#f6e7cc'), (1, '#efd9b4')]) +
        lg('wallLow', [(0, '#5b86b8'), (1, '#3f6a9c')]) +
        lg('band', [(0, '#ffb35a'), (1, '#ff7a1c')]) +
        lg('peg', [(0, '#eab47a'), (1, '#d89a5c')]) +
        lg('wood', [(0, '#d9925a'), (1, '#a8683a')]) +
        lg('woodTop', [(0, '#f0b070'), (1, '#c27a3a')]) +
        lg('chrome', [(0, '#ffffff'), (0.5, '#c9d1e6'), (1, '#7c87a6')], 0, 0, 1, 0) +
        lg('chest', [(0, '#ff7a6b'), (0.5, '#ff3b3b'), (1, '#c2121f')]) +
        lg('drawer', [(0, '#ff6a5a'), (1, '#d11f2e')]) +
        lg('tyreSide', [(0, '#4b5275'), (1, '#262a3c')]) +
        rg('tyreFace', [(0, '#4b5275'), (0.8, '#3b4160'), (1, '#262a3c')]) +
        lg('rimG', [(0, '#ffffff'), (1, '#a9b5cc')], 0, 0, 0.6, 1) +
        lg('floorbase', [(0, '#6a7390'), (1, '#444c68')]) +
        lg('floorsheen', [(0, '#ffffff', 0.18), (0.5, '#ffffff', 0.04), (1, '#ffffff', 0)]) +
        lg('lwall', [(0, '#000000', 0.28), (1, '#000000', 0.08)], 0, 0, 1, 0) +
        lg('rwall', [(0, '#000000', 0.08), (1, '#000000', 0.28)], 0, 0, 1, 0) +
        lg('tube', [(0, '#ffffff'), (1, '#fff3b0')]) +
        lg('fixture', [(0, '#c9d1e6'), (1, '#7c87a6')]) +
        rg('tubeglow', [(0, '#fff6c8', 0.45), (0.4, '#fff6c8', 0.15), (1, '#fff6c8', 0)]) +
        rg('lampCone', [(0, '#fff6c8', 0.7), (1, '#fff6c8', 0)], 0.5, 0.0, 1.0) +
        lg('floorfade', [(0, '#1b2238', 0), (1, '#1b2238', 0.45)]) +
        lg('jack', [(0, '#ff7a6b'), (0.5, '#ff3b3b'), (1, '#b3121f')]) +
        lg('clockface', [(0, '#ffffff'), (1, '#e3e9f5')]) +
        lg('board', [(0, '#3fb0ff'), (1, '#1f6fd0')])
    )
    ceiling, lwall, rwall, floor = shell_polys()
    o = []
    # ------------------------------------------------ ceiling with beams
    o.append(f'<path d="{poly(ceiling)}" fill="url(#ceil)"/>')
    for s in (1.08, 1.2, 1.32):
        y = ceil_y(s)
        o.append(f'<path d="M {f2(side_x(s))} {f2(y)} L {f2(side_x(s, False))} {f2(y)}" stroke="#171a28" stroke-width="{f2(14*s)}" opacity="0.6"/>')
        o.append(f'<path d="M {f2(side_x(s))} {f2(y+7*s)} L {f2(side_x(s, False))} {f2(y+7*s)}" stroke="#6a6e90" stroke-width="3" opacity="0.6"/>')
    for x0 in (BL + 260, BL + 520):
        o.append(f'<path d="M {x0} {BT} L {f2(rx(x0, BT, -10))} -10" stroke="#171a28" stroke-width="10" opacity="0.35"/>')
    # ------------------------------------------------ back wall: painted block wall
    o.append(f'<rect x="{BL}" y="{BT}" width="{BR-BL}" height="{BB-BT}" fill="#d9c49e"/>')
    cols = ['#f6e7cc', '#f2e0c0', '#f8ebd4', '#efdab6']
    bh, bw = 52, 130
    r = 0
    y = BT
    while y < 870:
        off = (r % 2) * bw / 2
        x = BL - off
        while x < BR:
            x0 = max(x, BL) + 2.5; x1 = min(x + bw, BR) - 2.5
            if x1 - x0 > 8:
                o.append(f'<rect x="{f2(x0)}" y="{y+2.5}" width="{f2(x1-x0)}" height="{bh-5}" rx="4" fill="{random.choice(cols)}"/>')
            x += bw
        y += bh; r += 1
    # (rows end at y = 300 + 11*52 = 872)
    o.append(f'<rect x="{BL}" y="872" width="{BR-BL}" height="36" fill="url(#band)"/>')
    o.append(f'<path d="M {BL} 876 L {BR} 876" stroke="#ffffff" stroke-width="4" opacity="0.6"/>')
    o.append(f'<rect x="{BL}" y="908" width="{BR-BL}" height="172" fill="url(#wallLow)"/>')
    for c in range(1, 6):
        o.append(f'<path d="M {BL + c*130} 908 L {BL + c*130} 1080" stroke="#2f5584" stroke-width="4"/>')
    o.append(hazard(BL, 1080, BR, BB, period=44, k=1.0))
    o.append(f'<path d="M {BL} 1080 L {BR} 1080" stroke="{INK}" stroke-width="4"/>')
    # ------------------------------------------------ pegboard tool wall
    PX0, PX1, PY0, PY1 = 330, 750, 392, 716
    o.append(rrect(PX0 - 14, PY0 - 14, PX1 - PX0 + 28, PY1 - PY0 + 28, 12, fill='url(#wood)', stroke=INK, stroke_width=6))
    o.append(rrect(PX0, PY0, PX1 - PX0, PY1 - PY0, 6, fill='url(#peg)', stroke=INK, stroke_width=4))
    for yy in range(PY0 + 14, PY1 - 6, 22):
        for xx in range(PX0 + 14, PX1 - 6, 22):
            o.append(f'<circle cx="{xx}" cy="{yy}" r="2.6" fill="#9a6034" opacity="0.7"/>')
    o.append(f'<path d="M {PX0+8} {PY0+8} L {PX1-8} {PY0+8}" stroke="#ffffff" stroke-width="3" opacity="0.35"/>')
    # tool silhouettes (outline shadows on the board)
    o.append(spanner(372, 426, 170, 1.0))
    o.append(spanner(414, 426, 146, 0.9))
    o.append(spanner(452, 426, 124, 0.8))
    o.append(hammer(520, 430))
    o.append(screwdriver(580, 430, 150, '#ffd21f'))
    o.append(screwdriver(616, 430, 130, '#3fb0ff'))
    o.append(pliers(676, 430))
    o.append(screwdriver(716, 430, 110, '#5fd03a'))
    # a saw-free tape measure and a roll of tape on the lower board
    o.append(f'<circle cx="390" cy="660" r="26" fill="url(#shadeYellow)" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<circle cx="390" cy="660" r="9" fill="#2b2f4a"/>')
    o.append(f'<path d="M 414 672 L 436 672 L 436 680 L 412 680" fill="#e3e9f5" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>')
    o.append(f'<circle cx="476" cy="668" r="22" fill="none" stroke="{INK}" stroke-width="18"/>')
    o.append(f'<circle cx="476" cy="668" r="22" fill="none" stroke="#8fe0ff" stroke-width="10"/>')
    o.append(rrect(540, 640, 160, 54, 10, fill='url(#board)', stroke=INK, stroke_width=5))
    o.append(f'<path d="M 550 652 L 690 652" stroke="#ffffff" stroke-width="3" opacity="0.6"/>')
    for i in range(6):
        o.append(rrect(552 + i * 24, 664, 16, 20, 3, fill=('#ffd21f', '#ff5a4a', '#5fd03a')[i % 3], stroke=INK, stroke_width=3))
    # ------------------------------------------------ workbench (top at y 780)
    o.append(rrect(306, 770, 468, 26, 6, fill='url(#woodTop)', stroke=INK, stroke_width=6))
    o.append(f'<path d="M 316 778 L 764 778" stroke="#ffffff" stroke-width="3" opacity="0.5"/>')
    o.append(rrect(306, 796, 468, 16, 3, fill='#8a5a3a', stroke=INK, stroke_width=5))
    for lx in (322, 740):
        o.append(rrect(lx, 812, 22, BB - 812, 3, fill='url(#darkSteel)', stroke=INK, stroke_width=5))
    o.append(rrect(330, 990, 420, 14, 3, fill='#8a5a3a', stroke=INK, stroke_width=5))
    # vise on the bench
    o.append(rrect(330, 736, 70, 34, 6, fill='url(#board)', stroke=INK, stroke_width=5))
    o.append(rrect(316, 726, 24, 44, 4, fill='url(#board)', stroke=INK, stroke_width=5))
    o.append(f'<path d="M 300 750 L 316 750" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>')
    o.append(f'<path d="M 300 750 L 316 750" stroke="#c9d1e6" stroke-width="3" stroke-linecap="round"/>')
    # oil can + rag on the bench
    o.append(f'<path d="M 700 770 L 700 730 C 700 722 706 718 716 718 L 738 718 C 748 718 752 722 752 730 L 752 770 Z" fill="url(#shadeTeal)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
    o.append(f'<path d="M 726 718 L 728 700 L 760 684" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>')
    o.append(f'<path d="M 726 718 L 728 700 L 760 684" fill="none" stroke="#c9d1e6" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>')
    o.append(f'<path d="M 708 730 L 708 760" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.6"/>')
    o.append(f'<path d="M 600 770 C 600 756 620 748 640 752 C 660 748 676 758 672 770 Z" fill="#ff8a5a" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
    # ------------------------------------------------ left: tyre stack
    for i in range(5):
        o.append(tyre_flat(158, BB - 62 * (i + 1) + 2, 146, 60))
    o.append(f'<ellipse cx="231" cy="{BB - 62*5 + 8}" rx="62" ry="10" fill="#1b1e2c" stroke="{INK}" stroke-width="4"/>')
    # ------------------------------------------------ right: red tool chest + lamp
    CX0, CX1, CY0 = 790, 924, 770
    o.append(rrect(CX0, CY0, CX1 - CX0, BB - CY0 - 14, 10, fill='url(#chest)', stroke=INK, stroke_width=6))
    o.append(rrect(CX0 - 6, CY0 - 10, CX1 - CX0 + 12, 22, 8, fill='#2b2f4a', stroke=INK, stroke_width=5))
    dy = CY0 + 22
    for h in (44, 44, 56, 70, 70):
        o.append(rrect(CX0 + 10, dy, CX1 - CX0 - 20, h - 8, 5, fill='url(#drawer)', stroke=INK, stroke_width=4))
        o.append(rrect(CX0 + 36, dy + 8, CX1 - CX0 - 72, 8, 4, fill='url(#chrome)', stroke=INK, stroke_width=3))
        dy += h
    o.append(f'<path d="M {CX0+8} {CY0+20} L {CX0+8} {BB-30}" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.4"/>')
    for wx in (CX0 + 16, CX1 - 16):
        o.append(f'<circle cx="{wx}" cy="{BB-8}" r="9" fill="#2b2f4a" stroke="{INK}" stroke-width="4"/>')
    # articulated lamp on the chest (head points down-left over the bench)
    o.append(f'<ellipse cx="900" cy="756" rx="22" ry="6" fill="#2b2f4a" stroke="{INK}" stroke-width="4"/>')
    o.append(f'<path d="M 900 752 L 880 650 L 820 612" fill="none" stroke="{INK}" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>')
    o.append(f'<path d="M 900 752 L 880 650 L 820 612" fill="none" stroke="#ffd21f" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>')
    o.append(f'<circle cx="880" cy="650" r="7" fill="#5b6385" stroke="{INK}" stroke-width="4"/>')
    o.append(f'<path d="M 790 640 L 720 760 L 800 760 Z" fill="#fff6c8" opacity="0.22"/>')
    o.append(f'<path d="M 826 596 L 780 604 L 762 656 C 780 672 810 672 832 656 Z" fill="url(#shadeYellow)" stroke="{INK}" stroke-width="5" stroke-linejoin="round" transform="rotate(20 800 630)"/>')
    o.append(f'<path d="M 776 660 C 790 668 812 668 826 660" transform="rotate(20 800 630)" fill="none" stroke="#fff6c8" stroke-width="6" stroke-linecap="round"/>')
    o.append(f'<circle cx="820" cy="612" r="8" fill="#5b6385" stroke="{INK}" stroke-width="4"/>')
    # ------------------------------------------------ side walls
    for pts in (lwall, rwall):
        o.append(f'<path d="{poly(pts)}" fill="#d9c49e"/>')
    rows = [BT + 52 * i for i in range(12)]
    rows[-1] = 872
    o.append(side_tiles(['#e8d4b0', '#ecd9b6', '#e4cfa8'], rows, [1.0, 1.12, 1.24, S_EDGE + 0.02], seed=9))
    for left in (True, False):
        xb = BL if left else BR; xe = -2 if left else W + 2
        def q(y0, y1):
            return poly([(xb, y0), (xe, ry(xb, y0, xe)), (xe, ry(xb, y1, xe)), (xb, y1)])
        o.append(f'<path d="{q(872, 908)}" fill="url(#band)"/>')
        o.append(f'<path d="{q(908, 1080)}" fill="#4a75a8"/>')
        o.append(f'<path d="{q(1080, BB)}" fill="#ffd21f"/>')
        o.append(f'<path d="M {xb} 1080 L {xe} {f2(ry(xb, 1080, xe))}" stroke="{INK}" stroke-width="4"/>')
    o.append(f'<path d="{poly(lwall)}" fill="url(#lwall)"/>')
    o.append(f'<path d="{poly(rwall)}" fill="url(#rwall)"/>')
    # left wall: coiled blue air hose on a hook
    o.append(rrect(58, 540, 30, 22, 6, fill='url(#steel)', stroke=INK, stroke_width=4))
    for ex, ey, rxx, ryy in ((74, 626, 42, 68), (78, 632, 38, 62), (70, 628, 45, 72)):
        o.append(f'<ellipse cx="{ex}" cy="{ey}" rx="{rxx}" ry="{ryy}" fill="none" stroke="{INK}" stroke-width="16"/>')
        o.append(f'<ellipse cx="{ex}" cy="{ey}" rx="{rxx}" ry="{ryy}" fill="none" stroke="#3fb0ff" stroke-width="7"/>')
    o.append(f'<path d="M 42 680 C 34 740 64 780 58 840" fill="none" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>')
    o.append(f'<path d="M 42 680 C 34 740 64 780 58 840" fill="none" stroke="#3fb0ff" stroke-width="7" stroke-linecap="round"/>')
    o.append(rrect(46, 836, 24, 40, 6, fill='url(#shadeYellow)', stroke=INK, stroke_width=5))
    # right wall: clock + spare tyre on a hook
    o.append(f'<ellipse cx="1010" cy="420" rx="44" ry="50" fill="url(#clockface)" stroke="{INK}" stroke-width="6"/>')
    o.append(f'<ellipse cx="1010" cy="420" rx="34" ry="40" fill="none" stroke="#ff5a4a" stroke-width="4"/>')
    for i in range(12):
        a = 2 * math.pi * i / 12
        o.append(f'<circle cx="{f2(1010 + 27*math.cos(a))}" cy="{f2(420 + 32*math.sin(a))}" r="2.5" fill="{INK}"/>')
    o.append(f'<path d="M 1010 420 L 1010 396 M 1010 420 L 1026 428" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>')
    o.append(f'<circle cx="1010" cy="420" r="4" fill="#ff5a4a"/>')
    o.append(f'<path d="M 1008 604 L 1018 588" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>')
    o.append(tyre_upright(1014, 680, 76))
    # ------------------------------------------------ floor (concrete slabs)
    o.append(f'<path d="{poly(floor)}" fill="url(#floorbase)"/>')
    o.append(floor_tiles(['#8a93ab', '#9099b0', '#858ea7', '#8d96ae'], grout_inset=1.8, col_w=156,
                         rows=(1.0, 1.45, 2.2, 3.45, 5.0), seed=4))
    o.append(f'<path d="{poly(floor)}" fill="url(#floorsheen)"/>')
    # yellow safety lines around the work area
    for x0 in (226, 854):
        q = [(x0 - 6, BB), (x0 + 6, BB), (rx(x0 + 6, BB, H), H), (rx(x0 - 6, BB, H), H)]
        o.append(f'<path d="{poly(q)}" fill="#ffd21f" opacity="0.9"/>')
    ys = floor_y(1.95)
    o.append(hazard(rx(226, BB, ys), ys - 10, rx(854, BB, ys), ys + 10, period=44, k=1.2))
    o.append(f'<path d="M {f2(rx(226, BB, ys))} {f2(ys-10)} L {f2(rx(854, BB, ys))} {f2(ys-10)} M {f2(rx(226, BB, ys))} {f2(ys+10)} L {f2(rx(854, BB, ys))} {f2(ys+10)}" stroke="{INK}" stroke-width="3" opacity="0.6"/>')
    # oil stains
    for sx, sy, sw, sh in ((420, 1330, 130, 18), (700, 1400, 90, 14), (300, 1660, 150, 24), (820, 1700, 110, 18)):
        o.append(f'<ellipse cx="{sx}" cy="{sy}" rx="{sw/2}" ry="{sh/2}" fill="#2b2f4a" opacity="0.25"/>')
        o.append(f'<ellipse cx="{sx+sw*0.22}" cy="{sy+sh*0.2}" rx="{sw/5}" ry="{sh/4}" fill="#2b2f4a" opacity="0.2"/>')
    # light from the ceiling tubes on the floor
    for lx in (350, 730):
        o.append(f'<ellipse cx="{lx + (lx-540)*0.3}" cy="1330" rx="150" ry="36" fill="#fff6c8" opacity="0.10"/>')
    # drain
    g = [(470, 1590), (610, 1590), (624, 1640), (456, 1640)]
    o.append(f'<path d="{poly(g)}" fill="#3b4462" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    for i in range(1, 7):
        t = i / 7
        o.append(f'<path d="M {f2(470 + 140*t)} 1596 L {f2(456 + 168*t)} 1634" stroke="#1b2238" stroke-width="7" stroke-linecap="round"/>')
    # room edges
    edge = f'stroke="{INK}" stroke-width="5" stroke-linecap="round" opacity="0.85" fill="none"'
    o.append(f'<path d="M 0 {f2(CEIL_EDGE_Y)} L {BL} {BT} L {BR} {BT} L {W} {f2(CEIL_EDGE_Y)}" {edge}/>')
    o.append(f'<path d="M {BL} {BT} L {BL} {BB} M {BR} {BT} L {BR} {BB}" {edge}/>')
    o.append(f'<path d="M 0 {f2(FLOOR_EDGE_Y)} L {BL} {BB} L {BR} {BB} L {W} {f2(FLOOR_EDGE_Y)}" {edge}/>')
    # ------------------------------------------------ overhead: pipe + fluorescent fixtures
    o.append(pipe_h(BL, BR, 330, 22))
    for fx in (260, 540, 820):
        o.append(flange(fx, 330, 22))
    for lx0, lx1 in ((230, 470), (610, 850)):
        cxm = (lx0 + lx1) / 2
        o.append(f'<ellipse cx="{cxm}" cy="250" rx="260" ry="150" fill="url(#tubeglow)"/>')
        for chx in (lx0 + 30, lx1 - 30):
            o.append(f'<path d="M {chx} 0 L {chx} 216" stroke="{INK}" stroke-width="4" stroke-dasharray="8 5"/>')
        o.append(rrect(lx0, 212, lx1 - lx0, 26, 10, fill='url(#fixture)', stroke=INK, stroke_width=6))
        o.append(rrect(lx0 + 12, 236, lx1 - lx0 - 24, 16, 8, fill='url(#tube)', stroke=INK, stroke_width=5))
        o.append(f'<path d="M {lx0+24} 242 L {lx1-24} 242" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>')
    # ------------------------------------------------ foreground props: floor jack + tyre + toolbox
    # floor jack (bottom-left)
    o.append('<ellipse cx="170" cy="1800" rx="150" ry="18" fill="#000000" opacity="0.22"/>')
    o.append(f'<path d="M 40 1790 L 60 1720 L 250 1720 C 270 1720 286 1736 286 1756 L 286 1790 Z" fill="url(#jack)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    o.append(f'<path d="M 70 1734 L 250 1734" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.6"/>')
    o.append(f'<path d="M 210 1720 L 248 1640" stroke="{INK}" stroke-width="26" stroke-linecap="round"/>')
    o.append(f'<path d="M 210 1720 L 248 1640" stroke="url(#chrome)" stroke-width="14" stroke-linecap="round"/>')
    o.append(rrect(222, 1622, 56, 22, 6, fill='#2b2f4a', stroke=INK, stroke_width=5))
    o.append(f'<path d="M 60 1740 L 0 1600" stroke="{INK}" stroke-width="18" stroke-linecap="round"/>')
    o.append(f'<path d="M 60 1740 L 0 1600" stroke="url(#chrome)" stroke-width="8" stroke-linecap="round"/>')
    for wx in (74, 250):
        o.append(f'<circle cx="{wx}" cy="1796" r="16" fill="#2b2f4a" stroke="{INK}" stroke-width="5"/>')
        o.append(f'<circle cx="{wx}" cy="1796" r="5" fill="#c9d1e6"/>')
    # leaning tyre + portable toolbox (bottom-right)
    o.append('<ellipse cx="950" cy="1818" rx="140" ry="18" fill="#000000" opacity="0.22"/>')
    o.append(tyre_upright(1000, 1700, 118))
    o.append(f'<path d="M 790 1810 L 790 1724 C 790 1714 796 1708 806 1708 L 930 1708 C 940 1708 946 1714 946 1724 L 946 1810 Z" fill="url(#shadeYellow)" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    o.append(f'<path d="M 790 1740 L 946 1740" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<path d="M 836 1708 L 836 1688 C 836 1682 840 1680 846 1680 L 890 1680 C 896 1680 900 1682 900 1688 L 900 1708" fill="none" stroke="{INK}" stroke-width="12" stroke-linejoin="round"/>')
    o.append(f'<path d="M 836 1708 L 836 1688 C 836 1682 840 1680 846 1680 L 890 1680 C 896 1680 900 1682 900 1688 L 900 1708" fill="none" stroke="#2b2f4a" stroke-width="5" stroke-linejoin="round"/>')
    o.append(rrect(852, 1732, 32, 16, 4, fill='url(#chrome)', stroke=INK, stroke_width=4))
    o.append(f'<path d="M 802 1722 L 932 1722" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.7"/>')
    # vignette
    o.append(f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#vignette)"/>')
    o.append(f'<rect x="0" y="1600" width="{W}" height="320" fill="url(#floorfade)"/>')
    return defs, '\n'.join(o)

if __name__ == '__main__':
    d, b = garage()
    write(G, 'garage', W, H, b, d, f'garage: 1080x1920 repair garage; floor line (tyres) y={FLOOR_LINE}; back-wall/floor junction y={BB}')
    print('garage done')
