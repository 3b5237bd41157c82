-- The last day that earned a user the login bonuses: when it was, its number on their calendar, and how many there
-- have been.
CREATE TABLE logins (
  user_id   INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
  booked_at INTEGER NOT NULL,
  day       INTEGER NOT NULL,
  count     INTEGER NOT NULL
) STRICT;

-- The stamps collected in one round of an event's login bonus.
CREATE TABLE login_stamps (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  bonus   INTEGER NOT NULL,
  round   INTEGER NOT NULL,
  count   INTEGER NOT NULL,
  PRIMARY KEY (user_id, bonus, round)
) STRICT, WITHOUT ROWID;

-- The latest round in which a user has seen something that comes round again, such as a news item.
CREATE TABLE seen (
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  topic   TEXT    NOT NULL,
  code    INTEGER NOT NULL,
  round   INTEGER NOT NULL,
  PRIMARY KEY (user_id, topic, code)
) STRICT, WITHOUT ROWID;
