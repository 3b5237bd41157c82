-- A provider's identity opens one account, and an account has one identity at each provider.
CREATE TABLE links (
  provider INTEGER NOT NULL,
  identity TEXT NOT NULL,
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  PRIMARY KEY (provider, identity),
  UNIQUE (user_id, provider)
) STRICT;

-- Somebody without an account can write too.
CREATE TABLE enquiries (
  id INTEGER PRIMARY KEY,
  user_id INTEGER REFERENCES users ON DELETE CASCADE,
  category TEXT NOT NULL,
  email TEXT NOT NULL,
  message TEXT NOT NULL,
  sent_at INTEGER NOT NULL
) STRICT;
