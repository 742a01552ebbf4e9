// Composes one 512 x 512 card per role (see card.mjs) and writes it to
// assets/Images/<role name>.png.
//
// Usage: npm ci && npm run build   (or: node make-cards.mjs [output folder])

import { Resvg } from '@resvg/resvg-js';
import { mkdirSync, writeFileSync } from 'node:fs';
import { dirname, join, resolve } from 'node:path';
import { fileURLToPath } from 'node:url';
import { cardSvg, loadIcon } from './card.mjs';

const here = dirname(fileURLToPath(import.meta.url));
/**
 * An output folder given as an argument is resolved against the current directory, while the
 * default is found from the script's own place.
 */
const outDir = resolve(process.argv[2] ?? join(here, '..', '..', 'assets', 'Images'));

// role name -> [faction, icon style, icon name]
const ROLES = [
  ['investigator', 'town', 'solid', 'magnifying-glass'],
  ['townie', 'town', 'solid', 'house-chimney-user'],
  ['doctor', 'town', 'solid', 'briefcase-medical'],
  ['entertainer', 'town', 'solid', 'masks-theater'],
  ['scout', 'town', 'solid', 'binoculars'],
  ['detective', 'town', 'solid', 'shoe-prints'],
  ['enforcer', 'town', 'solid', 'gavel'],
  ['insomniac', 'town', 'solid', 'eye'],
  ['boss', 'mafia', 'solid', 'crown'],
  ['goon', 'mafia', 'solid', 'hand-fist'],
  ['hitman', 'mafia', 'solid', 'crosshairs'],
  ['hacker', 'mafia', 'solid', 'laptop-code'],
  ['decoy', 'mafia', 'solid', 'magnet'],
  ['disguiser', 'mafia', 'solid', 'user-secret'],
  ['trickster', 'mafia', 'solid', 'wand-magic-sparkles'],
  ['silencer', 'mafia', 'solid', 'comment-slash'],
  ['fool', 'neutral', 'solid', 'face-grin-tongue-wink'],
  ['cult leader', 'neutral', 'solid', 'person-rays'],
  ['serial killer', 'neutral', 'solid', 'skull'],
  ['stalker', 'neutral', 'solid', 'user-ninja'],
  ['outcast', 'neutral', 'solid', 'user-slash'],
  ['morphling', 'neutral', 'solid', 'dna'],
  ['cult member', 'neutral', 'solid', 'person-praying'],
];

// With recursive set, missing parent folders are made too and an existing folder is no error.
mkdirSync(outDir, { recursive: true });
// Handles one role at a time. If loadIcon throws for a missing icon, the run stops there and the
// cards already written stay.
for (const [role, faction, style, name] of ROLES) {
  // A single faction name gives the card a closed ring in one colour; cardSvg draws arcs only for
  // several.
  const svg = cardSvg(faction, loadIcon(style, name));
  // Renders at the SVG's own size, so the picture keeps the width and height that cardSvg sets.
  const png = new Resvg(svg, { fitTo: { mode: 'original' } }).render().asPng();
  // Replaces an earlier card of the same role. The role name is used unchanged, so a space stays
  // in the file name, as in "cult leader.png".
  writeFileSync(join(outDir, `${role}.png`), png);
  console.log(`${role}.png  <- ${style}/${name}`);
}
