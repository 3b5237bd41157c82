-- A friendship is two rows, one from each side.
CREATE TABLE friendships (
  user_id   INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  friend_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  since     INTEGER NOT NULL,
  PRIMARY KEY (user_id, friend_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE friend_requests (
  sender_id   INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  receiver_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  sent_at     INTEGER NOT NULL,
  PRIMARY KEY (sender_id, receiver_id)
) STRICT, WITHOUT ROWID;

CREATE TABLE blocks (
  user_id    INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  blocked_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  since      INTEGER NOT NULL,
  PRIMARY KEY (user_id, blocked_id)
) STRICT, WITHOUT ROWID;

-- When a rival will next ask a player to be friends.
CREATE TABLE rival_greetings (
  user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
  due_at  INTEGER NOT NULL
) STRICT;
