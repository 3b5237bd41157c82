CREATE TABLE decks (
  id        INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id   INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  deck_no   INTEGER NOT NULL,
  is_active INTEGER NOT NULL,
  name      TEXT    NOT NULL,
  skin_code INTEGER NOT NULL,
  UNIQUE (user_id, deck_no)
) STRICT;

CREATE UNIQUE INDEX one_active_deck ON decks (user_id) WHERE is_active;

CREATE TABLE deck_cards (
  deck_id   INTEGER NOT NULL REFERENCES decks ON DELETE CASCADE,
  slot_no   INTEGER NOT NULL,
  card_code INTEGER NOT NULL,
  PRIMARY KEY (deck_id, slot_no)
) STRICT, WITHOUT ROWID;

CREATE TABLE wishes (
  user_id   INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  position  INTEGER NOT NULL,
  card_code INTEGER NOT NULL,
  PRIMARY KEY (user_id, position)
) STRICT, WITHOUT ROWID;
