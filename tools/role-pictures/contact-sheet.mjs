// Lays all role cards side by side on one picture, to check them for consistency.
// Usage: node contact-sheet.mjs [output.png] [cell size]   (default /tmp/role-sheet.png, 192)

import { Resvg } from '@resvg/resvg-js';
import { readFileSync, readdirSync, writeFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const here = dirname(fileURLToPath(import.meta.url));
/**
 * Built from the script's own place, so the images are found from whatever directory it is run in.
 */
const imageDir = join(here, '..', '..', 'assets', 'Images');
const out = process.argv[2] ?? '/tmp/role-sheet.png';
const cell = Number(process.argv[3] ?? 192);
const gap = 16;
const label = 22;
const columns = 6;

const files = readdirSync(imageDir).filter((f) => f.endsWith('.png')).sort();
/**
 * A partly filled last row counts as a whole one: 23 files in 6 columns need 4 rows. With cells of
 * 192 the sheet is then 1264 wide and 936 high.
 */
const rows = Math.ceil(files.length / columns);
const width = columns * (cell + gap) + gap;
const height = rows * (cell + gap + label) + gap;

const items = files.map((file, i) => {
  // With cells of 192, the item at index 7 falls in the second column and second row, at x 224 and
  // y 246.
  const x = gap + (i % columns) * (cell + gap);
  const y = gap + Math.floor(i / columns) * (cell + gap + label);
  // Embeds the image as base64, so the SVG needs no outside files when it is rendered.
  const data = readFileSync(join(imageDir, file)).toString('base64');
  return `<image x="${x}" y="${y}" width="${cell}" height="${cell}" href="data:image/png;base64,${data}"/>`
    + `<text x="${x + cell / 2}" y="${y + cell + 17}" text-anchor="middle" font-family="DejaVu Sans" font-size="15" fill="#F2F4F8">${file.replace(/\.png$/, '')}</text>`;
});

const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${width}" height="${height}">`
  + `<rect width="100%" height="100%" fill="#0E1422"/>${items.join('')}</svg>`;
/**
 * The labels are SVG text, so the renderer needs the system's fonts to draw them.
 */
const png = new Resvg(svg, { font: { loadSystemFonts: true } }).render().asPng();
writeFileSync(out, png);
console.log(`${out}: ${files.length} cards`);
