-- A daily free draw came back at the next midnight of the zone that the player was in when they drew, and the zone is
-- theirs to change: a hop to wherever it was nearly midnight gave one an hour. Now the day and the moment of the draw
-- are kept, and it comes back on a new day of the player's, as the login bonus does (User.IsNewDaySince). A draw that
-- is held until a time, such as the end of a sale or the fortune pack's week, stays in free_draws.
CREATE TABLE daily_free_draws (
  user_id  INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
  pack     INTEGER NOT NULL,
  day      INTEGER NOT NULL,
  drawn_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, pack)
) STRICT, WITHOUT ROWID;
