// The card that every picture of the game shares: a dark rounded square, a ring and a tinted
// disc in a faction colour, and a white pictogram from Font Awesome Free in the middle.
//
// All pictograms are drawn at one common scale (so their strokes have the same weight) and
// centred on their visible ink, not on their icon box; a pictogram that would overflow the
// disc is shrunk just enough to fit. Used by make-cards.mjs (the role cards) and
// make-icon.mjs (the program icon).

import { Resvg } from '@resvg/resvg-js';
import { readFileSync } from 'node:fs';
import { createRequire } from 'node:module';
import { dirname, join } from 'node:path';

const require = createRequire(import.meta.url);
const iconDir = join(dirname(require.resolve('@fortawesome/fontawesome-free/package.json')), 'svgs');

const SIZE = 512;
const CENTER = SIZE / 2;

// Card and faction colours (kept in step with the program's theme).
const CARD_TOP = '#1B2538';
const CARD_BOTTOM = '#111927';
const CARD_EDGE = '#2C3A55';
const FACTION = {
  town: '#56B4E9',
  mafia: '#D55E00',
  neutral: '#CC79A7',
};

// Geometry of the card, in pixels of the 512 px card.
const CORNER = 72;          // corner radius of the card
const RING_RADIUS = 204;    // centre line of the faction ring
const RING_WIDTH = 16;
const DISC_OPACITY = 0.2;   // tint of the disc inside the ring
const ICON_HEIGHT = 248;    // height of a full 512-unit icon box
const ICON_MAX_RADIUS = 174; // the pictogram's ink must fit inside this circle

export function loadIcon(style, name) {
  const text = readFileSync(join(iconDir, style, `${name}.svg`), 'utf8');
  const viewBox = text.match(/viewBox="([^"]+)"/)[1].split(/\s+/).map(Number);
  const paths = [...text.matchAll(/<path[^>]*\sd="([^"]+)"/g)].map((m) => m[1]);
  if (paths.length === 0) throw new Error(`no path in icon ${style}/${name}`);
  return { viewBox, paths };
}

// The exact bounds of the icon's visible ink, in icon units, found by rendering it.
function inkBounds(icon) {
  const [vx, vy, vw, vh] = icon.viewBox;
  const scale = 4;
  const w = Math.ceil(vw / scale);
  const h = Math.ceil(vh / scale);
  const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${w}" height="${h}" viewBox="${vx} ${vy} ${vw} ${vh}">`
    + icon.paths.map((d) => `<path fill="#000" d="${d}"/>`).join('') + '</svg>';
  const image = new Resvg(svg, { fitTo: { mode: 'width', value: w } }).render();
  const { width, height, pixels } = image;
  let x0 = width, y0 = height, x1 = -1, y1 = -1;
  for (let y = 0; y < height; y++) {
    for (let x = 0; x < width; x++) {
      if (pixels[(y * width + x) * 4 + 3] > 8) {
        if (x < x0) x0 = x;
        if (x > x1) x1 = x;
        if (y < y0) y0 = y;
        if (y > y1) y1 = y;
      }
    }
  }
  const unit = vw / width;
  return { x: vx + x0 * unit, y: vy + y0 * unit, w: (x1 - x0 + 1) * unit, h: (y1 - y0 + 1) * unit };
}

// factions: one faction for a role card; several for the program icon, whose ring is cut into
// equal arcs, one per faction, and whose disc takes the first faction's tint.
export function cardSvg(factions, icon) {
  const colours = [].concat(factions).map((f) => FACTION[f]);
  const colour = colours[0];
  const ink = inkBounds(icon);
  let scale = ICON_HEIGHT / 512;
  const halfDiagonal = (scale * Math.hypot(ink.w, ink.h)) / 2;
  if (halfDiagonal > ICON_MAX_RADIUS) scale *= ICON_MAX_RADIUS / halfDiagonal;
  const tx = CENTER - scale * (ink.x + ink.w / 2);
  const ty = CENTER - scale * (ink.y + ink.h / 2);
  const pictogram = icon.paths.map((d) => `<path d="${d}"/>`).join('');

  return `<svg xmlns="http://www.w3.org/2000/svg" width="${SIZE}" height="${SIZE}" viewBox="0 0 ${SIZE} ${SIZE}">
  <defs>
    <linearGradient id="card" x1="0" y1="0" x2="0" y2="1">
      <stop offset="0" stop-color="${CARD_TOP}"/>
      <stop offset="1" stop-color="${CARD_BOTTOM}"/>
    </linearGradient>
    <radialGradient id="glow" cx="0.5" cy="0.42" r="0.6">
      <stop offset="0" stop-color="${colour}" stop-opacity="${DISC_OPACITY + 0.12}"/>
      <stop offset="1" stop-color="${colour}" stop-opacity="${DISC_OPACITY - 0.06}"/>
    </radialGradient>
    <filter id="shadow" x="-20%" y="-20%" width="140%" height="140%">
      <feDropShadow dx="0" dy="6" stdDeviation="8" flood-color="#000" flood-opacity="0.45"/>
    </filter>
  </defs>
  <rect x="2" y="2" width="${SIZE - 4}" height="${SIZE - 4}" rx="${CORNER}" fill="url(#card)" stroke="${CARD_EDGE}" stroke-width="4"/>
  <circle cx="${CENTER}" cy="${CENTER}" r="${RING_RADIUS}" fill="url(#glow)"${colours.length === 1 ? ` stroke="${colour}" stroke-width="${RING_WIDTH}"` : ''}/>
  ${colours.length === 1 ? '' : ringArcs(colours)}
  <g filter="url(#shadow)" fill="#FFFFFF">
    <g transform="translate(${tx.toFixed(2)} ${ty.toFixed(2)}) scale(${scale.toFixed(5)})">${pictogram}</g>
  </g>
</svg>`;
}

// The ring as equal arcs with small gaps, the first one starting at the top.
function ringArcs(colours) {
  const gap = 0.12; // radians between two arcs
  const step = (2 * Math.PI) / colours.length;
  const at = (a) => `${(CENTER + RING_RADIUS * Math.sin(a)).toFixed(2)} ${(CENTER - RING_RADIUS * Math.cos(a)).toFixed(2)}`;
  return colours.map((c, i) => {
    const from = i * step + gap / 2;
    const to = (i + 1) * step - gap / 2;
    const large = to - from > Math.PI ? 1 : 0;
    return `<path d="M ${at(from)} A ${RING_RADIUS} ${RING_RADIUS} 0 ${large} 1 ${at(to)}" fill="none" stroke="${c}" stroke-width="${RING_WIDTH}" stroke-linecap="round"/>`;
  }).join('');
}
