-- Every draw, which is both the history and what makes a repeated request harmless. The pack's name is kept, so that
-- the history outlives the pack; the cards are a JSON list of codes.
CREATE TABLE draws (
  id        INTEGER PRIMARY KEY,
  user_id   INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  guid      TEXT    NOT NULL,
  pack_name TEXT    NOT NULL,
  cards     TEXT    NOT NULL,
  reply     BLOB    NOT NULL,
  drawn_at  INTEGER NOT NULL,
  UNIQUE (user_id, guid)
) STRICT;

-- When a pack's free draw comes back. Without a row it is there.
CREATE TABLE free_draws (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  pack    INTEGER NOT NULL,
  next_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, pack)
) STRICT, WITHOUT ROWID;

-- The steps taken in one round of a step-up series.
CREATE TABLE pack_steps (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  pack    INTEGER NOT NULL,
  round   INTEGER NOT NULL,
  taken   INTEGER NOT NULL,
  PRIMARY KEY (user_id, pack, round)
) STRICT, WITHOUT ROWID;
