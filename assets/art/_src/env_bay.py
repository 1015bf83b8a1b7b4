from room import *
G = 'env'

def shrink(q, d):
    cx = sum(p[0] for p in q) / len(q); cy = sum(p[1] for p in q) / len(q)
    out = []
    for x, y in q:
        dx, dy = cx - x, cy - y
        L = math.hypot(dx, dy) or 1
        out.append((x + dx / L * d, y + dy / L * d))
    return out

def floor_tiles(colors, grout_inset=2.5, col_w=78, rows=(1.0, 1.2, 1.45, 1.78, 2.2, 2.75, 3.45, 4.5), seed=3, opacity=1):
    random.seed(seed)
    out = ''
    def pt(i, s):
        return (VX + (BL + col_w * i - VX) * s, VY + (BB - VY) * s)
    for a in range(len(rows) - 1):
        for i in range(-9, 20):
            q = [pt(i, rows[a]), pt(i + 1, rows[a]), pt(i + 1, rows[a + 1]), pt(i, rows[a + 1])]
            if max(p[0] for p in q) < -20 or min(p[0] for p in q) > W + 20: continue
            # only tiles on the floor (not under the side walls): the floor starts at the wall line
            q2 = shrink(q, grout_inset * rows[a])
            out += f'<path d="{poly(q2)}" fill="{random.choice(colors)}" opacity="{opacity}"/>'
    return out

def side_tiles(colors, rows, depths, seed=5, inset=2.5, glints=True):
    random.seed(seed)
    out = ''
    for left in (True, False):
        xb = BL if left else BR
        for a in range(len(rows) - 1):
            for b in range(len(depths) - 1):
                s0, s1 = depths[b], depths[b + 1]
                def P(s, y):
                    return (side_x(s, left), VY + (y - VY) * s)
                q = [P(s0, rows[a]), P(s1, rows[a]), P(s1, rows[a + 1]), P(s0, rows[a + 1])]
                out += f'<path d="{poly(shrink(q, inset * s0))}" fill="{random.choice(colors)}"/>'
    return out

def wash_bay():
    random.seed(11)
    defs = COMMON_DEFS + (
        lg('ceil', [(0, '#27304d'), (1, '#3d4a70')]) +
        lg('sky', [(0, '#5cc4ff'), (0.6, '#a8e4ff'), (1, '#e8fbff')]) +
        lg('hill1', [(0, '#8fe06a'), (1, '#5cb84a')]) +
        lg('hill2', [(0, '#b6ec8a'), (1, '#7fce6a')]) +
        lg('drive', [(0, '#9aa6bf'), (1, '#6f7c99')]) +
        lg('shutter', [(0, '#eef2f8'), (1, '#b8c2d6')]) +
        lg('floorbase', [(0, '#5a6a8c'), (1, '#3a4566')]) +
        lg('floorsheen', [(0, '#ffffff', 0.22), (0.5, '#ffffff', 0.05), (1, '#ffffff', 0)]) +
        lg('doorrefl', [(0, '#c8f0ff', 0.45), (1, '#c8f0ff', 0)]) +
        lg('lwall', [(0, '#000000', 0.25), (1, '#000000', 0.05)], 0, 0, 1, 0) +
        lg('rwall', [(0, '#000000', 0.05), (1, '#000000', 0.25)], 0, 0, 1, 0) +
        lg('band', [(0, '#4fb3ff'), (1, '#1f6fd0')]) +
        lg('wains', [(0, '#3f9fe0'), (1, '#2a78c0')]) +
        lg('hose', [(0, '#7fe05a'), (1, '#3fae2a')]) +
        lg('ext', [(0, '#ff8a7a'), (0.5, '#ff3b3b'), (1, '#b3121f')], 0, 0, 1, 0) +
        lg('box', [(0, '#e3e9f5'), (1, '#aab4cc')], 0, 0, 1, 0) +
        lg('reel', [(0, '#ffd84a'), (1, '#f29a0c')]) +
        lg('wallglow', [(0, '#ffffff', 0.35), (1, '#ffffff', 0)]) +
        lg('floorfade', [(0, '#1b2238', 0), (1, '#1b2238', 0.45)]) +
        lg('shadowGrad', [(0, '#000000', 0.28), (1, '#000000', 0)])
    )
    ceiling, lwall, rwall, floor = shell_polys()
    o = []
    # ------------------------------------------------ ceiling
    o.append(f'<path d="{poly(ceiling)}" fill="url(#ceil)"/>')
    for s in (1.08, 1.2, 1.32):
        y = ceil_y(s)
        o.append(f'<path d="M {f2(side_x(s))} {f2(y)} L {f2(side_x(s, False))} {f2(y)}" stroke="#1b2238" stroke-width="{f2(10*s)}" opacity="0.55"/>')
        o.append(f'<path d="M {f2(side_x(s))} {f2(y+5*s)} L {f2(side_x(s, False))} {f2(y+5*s)}" stroke="#5b6a94" stroke-width="3" opacity="0.6"/>')
    for x0 in (BL + 195, BL + 390, BL + 585):
        o.append(f'<path d="M {x0} {BT} L {f2(rx(x0, BT, -10))} -10" stroke="#1b2238" stroke-width="8" opacity="0.35"/>')
    # ------------------------------------------------ back wall: tiles
    o.append(f'<rect x="{BL}" y="{BT}" width="{BR-BL}" height="{BB-BT}" fill="#e6fbff"/>')
    tile_cols = ['#a6e6f2', '#b3ecf6', '#9fe0ee', '#aee9f4']
    T = 65
    for r in range(9):
        for c in range(12):
            x = BL + c * T; y = BT + r * T
            if y + T > 885: continue
            o.append(f'<rect x="{x+2.5}" y="{y+2.5}" width="{T-5}" height="{T-5}" rx="5" fill="{random.choice(tile_cols)}"/>')
            if random.random() < 0.18:
                o.append(f'<path d="M {x+10} {y+22} L {x+22} {y+10}" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.8"/>')
    # partial top row (y 300..885 = 9 rows of 65 = 585 -> last row ends 885)
    # stripe band
    o.append(f'<rect x="{BL}" y="885" width="{BR-BL}" height="42" fill="url(#band)"/>')
    o.append(f'<path d="M {BL} 890 L {BR} 890" stroke="#ffffff" stroke-width="4" opacity="0.7"/>')
    o.append(f'<path d="M {BL} 922 L {BR} 922" stroke="#16549f" stroke-width="4" opacity="0.8"/>')
    # wainscot
    for c in range(6):
        for r in range(2):
            x = BL + c * 130; y = 927 + r * 77
            o.append(f'<rect x="{x+3}" y="{y+3}" width="124" height="71" rx="6" fill="url(#wains)"/>')
            o.append(f'<path d="M {x+12} {y+14} L {x+60} {y+14}" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.35"/>')
    o.append(f'<rect x="{BL}" y="1081" width="{BR-BL}" height="29" fill="#2b3556"/>')
    o.append(f'<path d="M {BL} 1084 L {BR} 1084" stroke="#5b6a94" stroke-width="4"/>')
    # ------------------------------------------------ roll-up door (x 280..800)
    DX0, DX1, DTOP, SH = 300, 780, 420, 612
    # outside view
    o.append(f'<rect x="{DX0}" y="{SH}" width="{DX1-DX0}" height="{BB-SH}" fill="url(#sky)"/>')
    o.append(f'<circle cx="690" cy="700" r="40" fill="#fff6a8" opacity="0.9"/><circle cx="690" cy="700" r="62" fill="#fff6a8" opacity="0.25"/>')
    for cx, cy, s in ((400, 690, 1.0), (600, 760, 0.75)):
        o.append(f'<g transform="translate({cx} {cy}) scale({s})"><path d="M -70 20 C -90 20 -92 -6 -70 -8 C -66 -34 -30 -40 -14 -20 C -4 -44 40 -42 44 -12 C 70 -16 80 20 56 20 Z" fill="#ffffff" opacity="0.95"/></g>')
    o.append(f'<path d="M {DX0} 960 C 360 900 440 890 520 930 C 580 900 680 880 {DX1} 940 L {DX1} 1010 L {DX0} 1010 Z" fill="url(#hill2)"/>')
    # trees
    for tx, ts in ((350, 1.0), (395, 0.75), (725, 0.9)):
        o.append(f'<g transform="translate({tx} 990) scale({ts})"><rect x="-6" y="-40" width="12" height="44" fill="#8a5a3a"/><circle cx="0" cy="-62" r="34" fill="#4cae3a"/><circle cx="-10" cy="-72" r="14" fill="#7fd65a" opacity="0.8"/></g>')
    o.append(f'<path d="M {DX0} 1000 C 400 975 560 985 {DX1} 995 L {DX1} 1030 L {DX0} 1030 Z" fill="url(#hill1)"/>')
    o.append(f'<path d="M {DX0} 1024 L {DX1} 1024 L {DX1} {BB} L {DX0} {BB} Z" fill="url(#drive)"/>')
    o.append(f'<path d="M 540 1030 L 540 1046 M 540 1062 L 540 1084" stroke="#ffffff" stroke-width="6" opacity="0.7"/>')
    o.append(f'<rect x="{DX0}" y="{SH}" width="{DX1-DX0}" height="{BB-SH}" fill="#ffffff" opacity="0.12"/>')
    # shutter slats
    o.append(f'<rect x="{DX0}" y="{DTOP}" width="{DX1-DX0}" height="{SH-DTOP}" fill="url(#shutter)"/>')
    y = DTOP + 16
    while y < SH - 14:
        o.append(f'<path d="M {DX0} {y} L {DX1} {y}" stroke="#8a93b3" stroke-width="4"/>')
        o.append(f'<path d="M {DX0} {y+4} L {DX1} {y+4}" stroke="#ffffff" stroke-width="3" opacity="0.8"/>')
        y += 24
    # row of little windows in the shutter
    for i in range(5):
        wx = 330 + i * 88
        o.append(rrect(wx, 460, 66, 36, 8, fill='#7fd0f5', stroke='#5b6385', stroke_width=4))
        o.append(f'<path d="M {wx+10} {490} L {wx+26} {466}" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.8"/>')
    # bottom bar with handle + hazard strip
    o.append(hazard(DX0, SH - 26, DX1, SH - 6, period=36, k=0.9))
    o.append(f'<rect x="{DX0}" y="{SH-26}" width="{DX1-DX0}" height="20" fill="none" stroke="{INK}" stroke-width="4"/>')
    o.append(rrect(510, SH - 8, 60, 14, 6, fill='url(#steel)', stroke=INK, stroke_width=4))
    # frame posts and roll housing
    for px in (DX0 - 24, DX1):
        o.append(rrect(px, DTOP - 10, 24, BB - DTOP + 10, 4, fill='url(#darkSteel)', stroke=INK, stroke_width=5))
        o.append(f'<path d="M {px+7} {DTOP+10} L {px+7} {BB-10}" stroke="#8a93b3" stroke-width="3" opacity="0.7"/>')
    o.append(rrect(DX0 - 40, DTOP - 66, DX1 - DX0 + 80, 66, 14, fill='url(#steel)', stroke=INK, stroke_width=6))
    o.append(f'<path d="M {DX0-22} {DTOP-50} L {DX1+22} {DTOP-50}" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.8"/>')
    for bx in (DX0 - 22, DX1 + 22):
        o.append(f'<circle cx="{bx}" cy="{DTOP-26}" r="7" fill="#5b6385" stroke="{INK}" stroke-width="3"/>')
    # hazard strips on post bottoms
    for px in (DX0 - 24, DX1):
        o.append(hazard(px + 3, BB - 120, px + 21, BB - 4, period=28, k=-0.8))
    # ------------------------------------------------ left back section: shelves with bottles
    for sy in (640, 800):
        o.append(rrect(158, sy, 112, 14, 4, fill='#f2f5fa', stroke=INK, stroke_width=5))
        o.append(f'<path d="M 172 {sy+14} L 172 {sy+34} L 188 {sy+14}" fill="#8a93b3" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
        o.append(f'<path d="M 256 {sy+14} L 256 {sy+34} L 240 {sy+14}" fill="#8a93b3" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    o.append(bottle(182, 640, 86, 34, '#3fb0ff', '#ffffff', 0))
    o.append(bottle(222, 640, 70, 36, '#ff6fb5', '#ffd84a', 1))
    o.append(bottle(256, 640, 54, 24, '#7fe05a', '#ffffff', 2))
    # towels on lower shelf
    for i, (c1, c2) in enumerate((('#ffd84a', '#e8a00c'), ('#ff8a5a', '#d9500c'), ('#5ec8ff', '#1f8fd6'))):
        ty = 800 - 18 - i * 18
        o.append(rrect(170 - i * 2, ty, 76 + i * 4, 18, 8, fill=c1, stroke=INK, stroke_width=4))
        o.append(f'<path d="M {180-i*2} {ty+12} L {236+i*2} {ty+12}" stroke="{c2}" stroke-width="3"/>')
    o.append(f'<path d="M 246 800 C 244 784 250 776 262 778 C 270 780 272 792 268 800 Z" fill="#ffd230" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    # ------------------------------------------------ right back section: hose reel + control box
    o.append(f'<circle cx="866" cy="520" r="58" fill="url(#reel)" stroke="{INK}" stroke-width="6"/>')
    for r in (46, 36, 26):
        o.append(f'<circle cx="866" cy="520" r="{r}" fill="none" stroke="{INK}" stroke-width="9"/>')
        o.append(f'<circle cx="866" cy="520" r="{r}" fill="none" stroke="url(#hose)" stroke-width="5"/>')
    o.append(f'<circle cx="866" cy="520" r="14" fill="url(#steel)" stroke="{INK}" stroke-width="5"/>')
    o.append(f'<path d="M 830 560 C 826 600 840 620 850 650" fill="none" stroke="{INK}" stroke-width="13" stroke-linecap="round"/>')
    o.append(f'<path d="M 830 560 C 826 600 840 620 850 650" fill="none" stroke="#5fd03a" stroke-width="6" stroke-linecap="round"/>')
    o.append(rrect(818, 650, 98, 150, 12, fill='url(#box)', stroke=INK, stroke_width=6))
    o.append(rrect(832, 664, 70, 34, 6, fill='#1f3a5a', stroke=INK, stroke_width=4))
    o.append('<path d="M 840 690 L 852 670" stroke="#7fffd4" stroke-width="4" stroke-linecap="round" opacity="0.6"/>')
    for i, c in enumerate(('#ff4b4b', '#ffd21f', '#5fd03a')):
        o.append(f'<circle cx="{846+i*21}" cy="720" r="8" fill="{c}" stroke="{INK}" stroke-width="4"/>')
    o.append(rrect(850, 744, 34, 8, 4, fill='#2b2f4a'))
    o.append(rrect(832, 766, 70, 20, 6, fill='#3fb0ff', stroke=INK, stroke_width=4))
    # ------------------------------------------------ side walls (tiles in perspective)
    rows = [BT + 65 * i for i in range(10)]
    rows[-1] = 885
    depths = [1.0, 1.1, 1.2, 1.3, S_EDGE + 0.02]
    for left, pts in ((True, lwall), (False, rwall)):
        o.append(f'<path d="{poly(pts)}" fill="#e6fbff"/>')
    o.append(side_tiles(['#8fd6e6', '#98dcea', '#87cfe0'], rows, depths))
    # band + wainscot on side walls
    for left in (True, False):
        xb = BL if left else BR; xe = -2 if left else W + 2
        def q(y0, y1):
            return poly([(xb, y0), (xe, ry(xb, y0, xe)), (xe, ry(xb, y1, xe)), (xb, y1)])
        o.append(f'<path d="{q(885, 927)}" fill="url(#band)"/>')
        o.append(f'<path d="{q(927, 1081)}" fill="#2f86cc"/>')
        o.append(f'<path d="{q(1081, BB)}" fill="#2b3556"/>')
        o.append(f'<path d="M {xb} 890 L {xe} {f2(ry(xb, 890, xe))}" stroke="#ffffff" stroke-width="4" opacity="0.6"/>')
        for s in (1.1, 1.2, 1.3):
            x = side_x(s, left)
            o.append(f'<path d="M {f2(x)} {f2(VY+(927-VY)*s)} L {f2(x)} {f2(VY+(1081-VY)*s)}" stroke="#1f5f9a" stroke-width="4"/>')
        o.append(f'<path d="M {xb} 1004 L {xe} {f2(ry(xb, 1004, xe))}" stroke="#1f5f9a" stroke-width="4"/>')
    o.append(f'<path d="{poly(lwall)}" fill="url(#lwall)"/>')
    o.append(f'<path d="{poly(rwall)}" fill="url(#rwall)"/>')
    # ------------------------------------------------ floor
    o.append(f'<path d="{poly(floor)}" fill="url(#floorbase)"/>')
    o.append(floor_tiles(['#7d8fb3', '#8495b8', '#7789ad', '#8193b6']))
    o.append(f'<path d="{poly(floor)}" fill="url(#floorsheen)"/>')
    # reflections: the bright door opening and the lamps
    refl = [(DX0, BB), (DX1, BB), (rx(DX1, BB, 1560), 1560), (rx(DX0, BB, 1560), 1560)]
    o.append(f'<path d="{poly(refl)}" fill="url(#doorrefl)"/>')
    for i in range(7):
        bx = DX0 + 30 + i * 70 + (i % 2) * 12
        bw = 18 + (i * 7) % 16
        q = [(bx, BB + 4), (bx + bw, BB + 4), (rx(bx + bw, BB, 1430), 1430), (rx(bx, BB, 1430), 1430)]
        o.append(f'<path d="{poly(q)}" fill="#ffffff" opacity="0.10"/>')
    for gx, gy, gw in ((360, 1150, 60), (640, 1170, 80), (470, 1215, 50), (230, 1300, 70), (860, 1330, 60)):
        o.append(f'<path d="M {gx} {gy} L {gx+gw} {gy}" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.45"/>')
    # yellow lane guide lines (run under the car, converge on the vanishing point)
    for x0 in (226, 854):
        for dx in (0, 22):
            xa = x0 + (dx if x0 < 540 else -dx)
            q = [(xa, BB), (xa + 10, BB), (rx(xa + 10, BB, H), H), (rx(xa, BB, H), H)]
            o.append(f'<path d="{poly(q)}" fill="#ffd21f" opacity="0.8"/>')
    # puddles
    for px, py, pw, ph in ((205, 1420, 120, 20), (880, 1480, 150, 24), (330, 1690, 200, 30), (760, 1830, 180, 30), (600, 1400, 90, 12)):
        o.append(f'<ellipse cx="{px}" cy="{py}" rx="{pw/2}" ry="{ph/2}" fill="#b9e6ff" opacity="0.35"/>')
        o.append(f'<path d="M {px-pw*0.35} {py-ph*0.15} C {px-pw*0.2} {py-ph*0.45} {px+pw*0.1} {py-ph*0.45} {px+pw*0.25} {py-ph*0.3}" fill="none" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.7"/>')
    # drain grate
    g = [(452, 1520), (628, 1520), (644, 1580), (436, 1580)]
    o.append(f'<path d="{poly([(p[0], p[1] + 6) for p in g])}" fill="#000000" opacity="0.25"/>')
    o.append(f'<path d="{poly(g)}" fill="#3b4462" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>')
    for i in range(1, 9):
        t = i / 9
        xa = 452 + (628 - 452) * t; xb2 = 436 + (644 - 436) * t
        o.append(f'<path d="M {f2(xa)} 1527 L {f2(xb2)} 1573" stroke="#1b2238" stroke-width="8" stroke-linecap="round"/>')
        o.append(f'<path d="M {f2(xa+5)} 1527 L {f2(xb2+5)} 1573" stroke="#8a93b3" stroke-width="2.5" opacity="0.8"/>')
    o.append(f'<path d="M 458 1524 L 622 1524" stroke="#a9b5cc" stroke-width="3" opacity="0.8"/>')
    for fx, fy, fr in ((420, 1585, 16), (446, 1598, 11), (652, 1575, 13), (676, 1590, 9), (640, 1600, 8)):
        o.append(f'<circle cx="{fx}" cy="{fy}" r="{fr}" fill="url(#foam)" stroke="{INK}" stroke-width="3.5"/>')
        o.append(f'<circle cx="{fx - fr*0.35}" cy="{fy - fr*0.35}" r="{fr*0.3}" fill="#ffffff"/>')
    # water trickle towards the drain
    o.append(f'<path d="M 540 1300 C 530 1380 560 1440 540 1518" fill="none" stroke="#b9e6ff" stroke-width="10" stroke-linecap="round" opacity="0.25"/>')
    # ------------------------------------------------ room edges
    edge = f'stroke="{INK}" stroke-width="5" stroke-linecap="round" opacity="0.85" fill="none"'
    o.append(f'<path d="M 0 {f2(CEIL_EDGE_Y)} L {BL} {BT} L {BR} {BT} L {W} {f2(CEIL_EDGE_Y)}" {edge}/>')
    o.append(f'<path d="M {BL} {BT} L {BL} {BB} M {BR} {BT} L {BR} {BB}" {edge}/>')
    o.append(f'<path d="M 0 {f2(FLOOR_EDGE_Y)} L {BL} {BB} L {BR} {BB} L {W} {f2(FLOOR_EDGE_Y)}" {edge}/>')
    # ------------------------------------------------ overhead pipes (back wall top)
    o.append(pipe_h(BL, BR, 338, 24))
    for fx in (240, 420, 660, 840):
        o.append(flange(fx, 338, 24))
    o.append(pipe_h(BL, BR, 366, 16, 'pipeY'))
    # spray nozzles dropping from the pipe
    for nx in (380, 540, 700):
        o.append(f'<path d="M {nx} 374 L {nx} 392" stroke="{INK}" stroke-width="12" stroke-linecap="round"/>')
        o.append(f'<path d="M {nx} 374 L {nx} 392" stroke="#a9b5cc" stroke-width="5" stroke-linecap="round"/>')
    # ------------------------------------------------ side wall props
    # left: coiled green hose on a hook
    o.append(rrect(58, 520, 30, 22, 6, fill='url(#steel)', stroke=INK, stroke_width=4))
    for i, (ex, ey, rxx, ryy) in enumerate(((74, 610, 44, 72), (78, 616, 40, 66), (70, 612, 47, 76))):
        o.append(f'<ellipse cx="{ex}" cy="{ey}" rx="{rxx}" ry="{ryy}" fill="none" stroke="{INK}" stroke-width="17"/>')
        o.append(f'<ellipse cx="{ex}" cy="{ey}" rx="{rxx}" ry="{ryy}" fill="none" stroke="url(#hose)" stroke-width="8"/>')
    o.append(f'<path d="M 40 660 C 30 740 70 780 60 860" fill="none" stroke="{INK}" stroke-width="17" stroke-linecap="round"/>')
    o.append(f'<path d="M 40 660 C 30 740 70 780 60 860" fill="none" stroke="#5fd03a" stroke-width="8" stroke-linecap="round"/>')
    o.append(rrect(48, 856, 24, 46, 8, fill='url(#pipeY)', stroke=INK, stroke_width=5))
    o.append(rrect(53, 898, 14, 18, 4, fill='#ff5a4a', stroke=INK, stroke_width=4))
    # right: red hose hanging from a ceiling boom
    o.append(f'<path d="M 960 150 L 1080 110" stroke="{INK}" stroke-width="22" stroke-linecap="round"/>')
    o.append(f'<path d="M 960 150 L 1080 110" stroke="#a9b5cc" stroke-width="12" stroke-linecap="round"/>')
    o.append(f'<circle cx="960" cy="152" r="14" fill="url(#steel)" stroke="{INK}" stroke-width="5"/>')
    hose = 'M 960 160 C 958 300 1000 380 1002 480 C 1004 540 990 580 996 640'
    o.append(f'<path d="{hose}" fill="none" stroke="{INK}" stroke-width="20" stroke-linecap="round"/>')
    o.append(f'<path d="{hose}" fill="none" stroke="#ff6b3d" stroke-width="10" stroke-linecap="round"/>')
    o.append(f'<path d="M 957 200 C 958 280 978 340 986 390" fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round" opacity="0.5"/>')
    o.append(rrect(982, 636, 30, 60, 10, fill='#2b2f4a', stroke=INK, stroke_width=5))
    o.append(rrect(990, 692, 14, 90, 5, fill='url(#steel)', stroke=INK, stroke_width=4))
    o.append(rrect(986, 778, 22, 22, 5, fill='#ffd21f', stroke=INK, stroke_width=4))
    # right: fire extinguisher on the side wall
    o.append(f'<path d="M 1034 870 L 1034 886" stroke="{INK}" stroke-width="8"/>')
    o.append(rrect(1010, 880, 48, 130, 18, fill='url(#ext)', stroke=INK, stroke_width=6))
    o.append(rrect(1014, 920, 40, 34, 4, fill='#ffffff', opacity='0.9'))
    o.append(f'<path d="M 1024 870 L 1050 864 L 1052 872 L 1034 876 Z" fill="#2b2f4a" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>')
    o.append(f'<path d="M 1018 890 L 1018 1000" stroke="#ffffff" stroke-width="4" stroke-linecap="round" opacity="0.5"/>')
    # ------------------------------------------------ lamps
    o.append(pendant_lamp(330, 236, 0, 'shadeRed'))
    o.append(pendant_lamp(750, 236, 0, 'shadeRed'))
    # ------------------------------------------------ foreground props
    o.append(bucket(150, 1770, 0.95))
    o.append(cone(905, 1650, 0.72))
    o.append(cone(990, 1790, 0.95))
    # sponge lying next to the bucket
    o.append(f'<ellipse cx="300" cy="1800" rx="70" ry="10" fill="#000000" opacity="0.2"/>')
    o.append(f'<path d="M 246 1760 C 266 1754 280 1764 300 1764 C 320 1764 334 1754 354 1760 C 366 1766 366 1790 354 1796 C 334 1802 320 1792 300 1792 C 280 1792 266 1802 246 1796 C 234 1790 234 1766 246 1760 Z" fill="url(#shadeYellow)" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>')
    for cx, cy in ((262, 1776), (290, 1782), (320, 1776), (342, 1784), (304, 1772)):
        o.append(f'<circle cx="{cx}" cy="{cy}" r="3.5" fill="#c2600c" opacity="0.5"/>')
    o.append(f'<path d="M 250 1768 C 262 1763 272 1766 284 1770" stroke="#ffffff" stroke-width="3.5" fill="none" stroke-linecap="round" opacity="0.8"/>')
    # ------------------------------------------------ vignette
    o.append(f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#vignette)"/>')
    o.append(f'<rect x="0" y="1600" width="{W}" height="320" fill="url(#floorfade)"/>')
    return defs, '\n'.join(o)

if __name__ == '__main__':
    d, b = wash_bay()
    write(G, 'wash_bay', W, H, b, d, f'wash_bay: 1080x1920 car-wash bay; floor line (tyres) y={FLOOR_LINE}; back-wall/floor junction y={BB}')
    print('bay done')
