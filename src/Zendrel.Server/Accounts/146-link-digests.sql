-- A link kept the stand-in's credential itself, which signed in whoever read it from a copy of the file. Now it keeps
-- the identity's keyed digest (Secrets.LinkDigest, which the server lends this script as link_digest), so every
-- existing link still signs in. The old table's pages are overwritten as they are freed.
CREATE TABLE link_digests (
  provider INTEGER NOT NULL,
  digest BLOB NOT NULL,
  user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  PRIMARY KEY (provider, digest),
  UNIQUE (user_id, provider)
) STRICT;

INSERT INTO link_digests SELECT provider, link_digest(provider, identity), user_id FROM links;
DROP TABLE links;
ALTER TABLE link_digests RENAME TO links;
