from room import hazard
from common import *
G = 'env'

PW = 980

def platform_body(y0=0):
    """Platform drawn with its top-left at (0, y0); 980 wide, 70 tall. Tyres stand on y0+6."""
    o = ''
    o += f'<g transform="translate(0 {y0})">'
    # underside shadow + central mount
    o += rrect(410, 56, 160, 14, 4, fill='#2b2f4a', stroke=INK, stroke_width=5)
    # main beam
    o += rrect(8, 16, 964, 46, 12, fill='#2b2f4a')
    o += hazard(40, 22, 940, 56, period=46, k=0.9)
    o += '<rect x="40" y="22" width="900" height="34" fill="url(#stripeShade)"/>'
    # end caps (yellow) with bolts
    for x in (8, 930):
        o += f'<path d="M {x+6} 16 L {x+36} 16 L {x+36} 62 L {x+6} 62 C {x+2} 62 {x} 58 {x} 54 L {x} 24 C {x} 20 {x+2} 16 {x+6} 16 Z" fill="url(#yel)" transform="{"" if x == 8 else f"translate({2*x+42} 0) scale(-1 1)"}"/>'
        o += f'<circle cx="{x+21}" cy="39" r="6" fill="#8a93b3" stroke="{INK}" stroke-width="3"/>'
    o += rrect(8, 16, 964, 46, 12, fill='none', stroke=INK, stroke_width=6)
    o += f'<path d="M 40 18 L 40 60 M 940 18 L 940 60" stroke="{INK}" stroke-width="4"/>'
    # top steel plate with grip texture (tyres rest on y = 4)
    o += rrect(3, 4, 974, 18, 7, fill='url(#plate)', stroke=INK, stroke_width=5)
    for i in range(24):
        x = 40 + i * 38
        o += f'<path d="M {x} 10 L {x+14} 10" stroke="#7c87a6" stroke-width="3" stroke-linecap="round"/>'
    o += '<path d="M 14 8 L 966 8" stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" opacity="0.8"/>'
    # rubber stop blocks at both ends
    for x in (10, 944):
        o += rrect(x, -2, 26, 12, 4, fill='#ff5a4a', stroke=INK, stroke_width=4)
    o += '</g>'
    return o

def piston_body(x0, y0, h):
    """Piston of total height h with top-left at (x0, y0), 160 wide.
    Layout (from the top): clevis 0..28, chrome rod 28..h-90, cylinder sleeve h-90..h-34, base plate h-34..h."""
    o = f'<g transform="translate({x0} {y0})">'
    rod_top, sleeve_top, base_top = 26, h - 92, h - 34
    # base plate shadow
    o += f'<ellipse cx="80" cy="{h-6}" rx="78" ry="6" fill="#000000" opacity="0.25"/>'
    # chrome rod
    o += f'<rect x="56" y="{rod_top}" width="48" height="{sleeve_top - rod_top + 6}" fill="url(#chromeRod)" stroke="{INK}" stroke-width="5"/>'
    o += f'<path d="M 66 {rod_top + 6} L 66 {sleeve_top - 4}" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.9"/>'
    o += f'<path d="M 94 {rod_top + 6} L 94 {sleeve_top - 4}" stroke="#5b6385" stroke-width="3" stroke-linecap="round" opacity="0.6"/>'
    # clevis (attaches under the platform)
    o += rrect(38, 0, 84, 30, 8, fill='url(#darkMetal)', stroke=INK, stroke_width=5)
    o += f'<circle cx="80" cy="15" r="7" fill="url(#chromeRod)" stroke="{INK}" stroke-width="4"/>'
    # cylinder sleeve (yellow)
    o += rrect(34, sleeve_top, 92, base_top - sleeve_top + 4, 10, fill='url(#yelCyl)', stroke=INK, stroke_width=6)
    o += rrect(28, sleeve_top - 4, 104, 18, 7, fill='url(#darkMetal)', stroke=INK, stroke_width=5)
    o += f'<path d="M 46 {sleeve_top + 22} L 46 {base_top - 6}" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.6"/>'
    # base plate
    o += rrect(4, base_top, 152, 30, 8, fill='url(#darkMetal)', stroke=INK, stroke_width=6)
    o += f'<path d="M 14 {base_top + 7} L 146 {base_top + 7}" stroke="#8a93b3" stroke-width="3" stroke-linecap="round"/>'
    for bx in (22, 138):
        o += f'<circle cx="{bx}" cy="{base_top + 17}" r="6" fill="#ffd21f" stroke="{INK}" stroke-width="3"/>'
    o += '</g>'
    return o

DEFS = (lg('yel', [(0, '#fff07a'), (0.5, '#ffd21f'), (1, '#e8a00c')]) +
        lg('stripeShade', [(0, '#ffffff', 0.35), (0.3, '#ffffff', 0), (0.7, '#000000', 0), (1, '#000000', 0.25)]) +
        lg('plate', [(0, '#f1f4fa'), (1, '#a9b5cc')]) +
        lg('chromeRod', [(0, '#7c87a6'), (0.2, '#ffffff'), (0.45, '#d5dcea'), (0.8, '#8a93b3'), (1, '#c9d1e6')], 0, 0, 1, 0) +
        lg('darkMetal', [(0, '#6c7596'), (1, '#2b2f4a')]) +
        lg('yelCyl', [(0, '#e8a00c'), (0.3, '#fff07a'), (0.6, '#ffd21f'), (1, '#c2780c')], 0, 0, 1, 0))

if __name__ == '__main__':
    write(G, 'ramp_platform', 980, 72, platform_body(2), DEFS,
          'ramp_platform: 980x72 lift platform; tyres stand on y=6 (top surface); piston mounts under the centre at x=490, y=72')
    write(G, 'ramp_piston', 160, 320, piston_body(0, 0, 320), DEFS,
          'ramp_piston: 160x320 hydraulic piston; top centre (490-on-platform mount) at (80,0); base plate bottom y=320; the chrome rod band y=26..228 is uniform and can be stretched vertically')
    body = piston_body(410, 66, 264) + platform_body(2)
    write(G, 'ramp', 980, 330, body, DEFS,
          'ramp: 980x330 lift assembled (platform on top of the piston); tyres stand on y=6, base plate bottom y=330')
    print('ramp done')
