-- The day of the trades never moved back, but a trip east still started the next day's trades at once. Now the moment
-- that the day's trading began is kept too, and a new day is one of the player's own (User.IsNewDaySince). Rows kept
-- before have the earliest moment, so they count as they did.
ALTER TABLE trade_allowances ADD COLUMN began_at INTEGER NOT NULL DEFAULT 0;
