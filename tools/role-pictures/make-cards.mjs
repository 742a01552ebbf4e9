// Composes one 512 x 512 card per role (see card.mjs) and writes it to
// assets/Images/<role name>.png.
//
// Usage: npm ci && npm run build   (or: node make-cards.mjs [output folder])

import { Resvg } from '@resvg/resvg-js';
import { mkdirSync, writeFileSync } from 'node:fs';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { cardSvg, loadIcon } from './card.mjs';
import { roleBook } from './role-book.mjs';

const here = dirname(fileURLToPath(import.meta.url));
/**
 * An output folder given as an argument is resolved against the current directory, while the
 * default is found from the script's own place.
 */
const outDir = resolve(process.argv[2] ?? join(here, '..', '..', 'assets', 'Images'));

// role name -> [icon style, icon name]; the roles and their factions come from the game's role book.
const PICTOGRAMS = {
  investigator: ['solid', 'magnifying-glass'],
  townie: ['solid', 'house-chimney-user'],
  doctor: ['solid', 'briefcase-medical'],
  entertainer: ['solid', 'masks-theater'],
  scout: ['solid', 'binoculars'],
  detective: ['solid', 'shoe-prints'],
  enforcer: ['solid', 'gavel'],
  insomniac: ['solid', 'eye'],
  boss: ['solid', 'crown'],
  goon: ['solid', 'hand-fist'],
  hitman: ['solid', 'crosshairs'],
  hacker: ['solid', 'laptop-code'],
  decoy: ['solid', 'magnet'],
  disguiser: ['solid', 'user-secret'],
  trickster: ['solid', 'wand-magic-sparkles'],
  silencer: ['solid', 'comment-slash'],
  fool: ['solid', 'face-grin-tongue-wink'],
  'cult leader': ['solid', 'person-rays'],
  'serial killer': ['solid', 'skull'],
  stalker: ['solid', 'user-ninja'],
  outcast: ['solid', 'user-slash'],
  morphling: ['solid', 'dna'],
  'cult member': ['solid', 'person-praying'],
};

mkdirSync(outDir, { recursive: true });
for (const { name: role, faction } of roleBook()) {
  if (!(role in PICTOGRAMS)) throw new Error(`${role}: the role book has it, but PICTOGRAMS in make-cards.mjs gives it no pictogram`);
  const [style, name] = PICTOGRAMS[role];
  const svg = cardSvg(faction, loadIcon(style, name));
  const png = new Resvg(svg, { fitTo: { mode: 'original' } }).render().asPng();
  writeFileSync(join(outDir, `${role}.png`), png);
  console.log(`${role}.png  <- ${style}/${name}`);
}
