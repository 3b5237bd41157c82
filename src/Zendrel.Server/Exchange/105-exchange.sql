-- Goods that never leave the shop stay in round 0.
CREATE TABLE exchanges (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  goods   INTEGER NOT NULL,
  round   INTEGER NOT NULL,
  count   INTEGER NOT NULL,
  PRIMARY KEY (user_id, goods, round)
) STRICT, WITHOUT ROWID;

CREATE TABLE prize_entries (
  prize   INTEGER NOT NULL,
  round   INTEGER NOT NULL,
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  count   INTEGER NOT NULL,
  has_won INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (prize, round, user_id)
) STRICT, WITHOUT ROWID;

-- The rounds whose winners have been drawn.
CREATE TABLE prize_draws (
  prize INTEGER NOT NULL,
  round INTEGER NOT NULL,
  PRIMARY KEY (prize, round)
) STRICT, WITHOUT ROWID;
