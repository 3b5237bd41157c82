-- Every request ever sent: the open ones are the two lists, the others are the history. The cards are named from the
-- requester's side, and the state is a TradeState. An open row has lapsed once expires_at is past. Where the requestee
-- is a rival, answer_at is when it will make up its mind.
CREATE TABLE trades (
  id         INTEGER PRIMARY KEY AUTOINCREMENT,
  requester  INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  requestee  INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  wanted     INTEGER NOT NULL,
  offered    INTEGER NOT NULL,
  state      INTEGER NOT NULL DEFAULT 0,
  expires_at INTEGER NOT NULL,
  closed_at  INTEGER,
  answer_at  INTEGER
) STRICT;

CREATE INDEX trades_sent ON trades (requester, state);
CREATE INDEX trades_received ON trades (requestee, state);

-- The trades made on the user's latest day of trading, less those that tickets restored.
CREATE TABLE trade_allowances (
  user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
  day     INTEGER NOT NULL,
  used    INTEGER NOT NULL
) STRICT;

-- When a rival will next ask a player for a trade. Without a row, none does.
CREATE TABLE rival_offers (
  user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
  due_at  INTEGER NOT NULL
) STRICT;
