// The roles the game knows, read from its role book: the definitions named in RoleBook.cs, in
// the book's order, each with the name and faction its own file gives. The game's source is the
// one list of roles, so a role added there is a card this script must make.

import { readFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const rolesDir = join(dirname(fileURLToPath(import.meta.url)), '..', '..', 'src', 'Mafia.Rules', 'Roles');
const namesFile = join(rolesDir, '..', 'RoleNames.cs');

function read(file) {
  return readFileSync(file, 'utf8');
}

function one(text, pattern, what) {
  const found = text.match(pattern);
  if (!found) throw new Error(`role book: ${what} not found`);
  return found[1];
}

/** [{ name, faction }] in the book's order: the catalogue, then the roles only play hands out. */
export function roleBook() {
  const names = Object.fromEntries(
    [...read(namesFile).matchAll(/const string (\w+) = "([^"]+)";/g)].map(([, key, value]) => [key, value]));
  const book = read(join(rolesDir, 'RoleBook.cs'));
  const classes = [...book.matchAll(/new (\w+)\(\)/g)].map(([, type]) => type);
  if (classes.length === 0) throw new Error('role book: no definitions in RoleBook.cs');
  return classes.map((type) => {
    const source = read(join(rolesDir, `${type}.cs`));
    // The name is a constant of RoleNames.cs or a string of the role's own file.
    const name = one(source, /string Name => (RoleNames\.\w+|"[^"]+");/, `the name of ${type}`);
    const key = name.startsWith('"') ? null : name.slice('RoleNames.'.length);
    if (key !== null && !(key in names)) throw new Error(`role book: ${name} of ${type} is not in RoleNames.cs`);
    const faction = one(source, /string Faction => (Town|Mafia|Neutral);/, `the faction of ${type}`).toLowerCase();
    return { name: key === null ? name.slice(1, -1) : names[key], faction };
  });
}
