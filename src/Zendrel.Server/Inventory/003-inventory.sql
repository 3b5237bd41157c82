-- Everything that a user has: items, cards, deck backgrounds and event tickets. The kind is a RewardKind. A row stays
-- when its count falls to zero. Only Inventory writes the count.
CREATE TABLE holdings (
  user_id   INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  kind      INTEGER NOT NULL,
  code      INTEGER NOT NULL,
  count     INTEGER NOT NULL CHECK (count >= 0),
  gained_at INTEGER NOT NULL,
  is_locked INTEGER NOT NULL DEFAULT 0,
  is_seen   INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (user_id, kind, code)
) STRICT, WITHOUT ROWID;

-- Every change of a count, so that the sum of a holding's rows is always the holding.
CREATE TABLE ledger (
  id      INTEGER PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  kind    INTEGER NOT NULL,
  code    INTEGER NOT NULL,
  change  INTEGER NOT NULL,
  reason  TEXT    NOT NULL,
  at      INTEGER NOT NULL
) STRICT;

CREATE VIEW owned_cards AS
SELECT user_id, code AS card_code, count, gained_at, is_locked FROM holdings WHERE kind = 2 AND count > 0;
