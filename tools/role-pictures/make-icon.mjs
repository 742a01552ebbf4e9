// Composes the program icon on the role cards' card (see card.mjs): a mask on a ring in the
// three faction colours. Writes assets/icon.png (256 px, the window icon) and assets/icon.ico
// (16 to 256 px, the Windows program icon).
//
// Usage: npm ci && npm run icon   (or: node make-icon.mjs [output folder])

import { Resvg } from '@resvg/resvg-js';
import { mkdirSync, writeFileSync } from 'node:fs';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { cardSvg, loadIcon } from './card.mjs';

const here = dirname(fileURLToPath(import.meta.url));
const outDir = resolve(process.argv[2] ?? join(here, '..', '..', 'assets'));

const ICON = ['solid', 'mask'];
const ICO_SIZES = [16, 24, 32, 48, 64, 128, 256];

const svg = cardSvg(['town', 'mafia', 'neutral'], loadIcon(...ICON));
const png = (size) => new Resvg(svg, { fitTo: { mode: 'width', value: size } }).render().asPng();

// An ICO file whose images are PNGs, as Windows reads them since Vista.
function ico(sizes) {
  const images = sizes.map(png);
  const header = Buffer.alloc(6 + 16 * sizes.length);
  header.writeUInt16LE(0, 0); // reserved
  header.writeUInt16LE(1, 2); // type: icon
  header.writeUInt16LE(sizes.length, 4);
  let offset = header.length;
  sizes.forEach((size, i) => {
    const entry = 6 + 16 * i;
    header.writeUInt8(size >= 256 ? 0 : size, entry); // 0 stands for 256
    header.writeUInt8(size >= 256 ? 0 : size, entry + 1);
    header.writeUInt8(0, entry + 2); // no palette
    header.writeUInt8(0, entry + 3);
    header.writeUInt16LE(1, entry + 4); // colour planes
    header.writeUInt16LE(32, entry + 6); // bits per pixel
    header.writeUInt32LE(images[i].length, entry + 8);
    header.writeUInt32LE(offset, entry + 12);
    offset += images[i].length;
  });
  return Buffer.concat([header, ...images]);
}

mkdirSync(outDir, { recursive: true });
writeFileSync(join(outDir, 'icon.png'), png(256));
writeFileSync(join(outDir, 'icon.ico'), ico(ICO_SIZES));
console.log(`icon.png, icon.ico (${ICO_SIZES.join(', ')} px)  <- ${ICON.join('/')}`);
