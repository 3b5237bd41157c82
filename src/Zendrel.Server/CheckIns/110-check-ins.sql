-- The spots that a user has used. A spot opens afresh with each round of its schedule.
CREATE TABLE check_ins (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  spot    INTEGER NOT NULL,
  round   INTEGER NOT NULL,
  PRIMARY KEY (user_id, spot, round)
) STRICT, WITHOUT ROWID;
