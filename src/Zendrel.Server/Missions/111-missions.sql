-- What users have done that missions count; the feat is a Feat. Draws are not here, as they have a table of their own.
CREATE TABLE feats (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  feat    INTEGER NOT NULL,
  at      INTEGER NOT NULL,
  count   INTEGER NOT NULL,
  PRIMARY KEY (user_id, feat, at)
) STRICT, WITHOUT ROWID;

-- The rewards that were taken. The mission is its code on the wire, which tells its round too.
CREATE TABLE mission_receipts (
  user_id     INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  mission     INTEGER NOT NULL,
  received_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, mission)
) STRICT, WITHOUT ROWID;
