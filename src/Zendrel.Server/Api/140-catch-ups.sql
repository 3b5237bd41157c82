-- A count that moves with every change to what decides when a player's visit next has something to catch up on:
-- friend requests, trades, the rivals' plans, the closed months, the tutorial and the last login. A visit that finds
-- it where the last one left it, before the time that the last one named, has nothing to do.
CREATE TABLE catch_up_changes (
  count INTEGER NOT NULL
) STRICT;

INSERT INTO catch_up_changes VALUES (0);

CREATE TRIGGER friend_request_added AFTER INSERT ON friend_requests
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER friend_request_changed AFTER UPDATE ON friend_requests
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER friend_request_removed AFTER DELETE ON friend_requests
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER trade_added AFTER INSERT ON trades
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER trade_changed AFTER UPDATE ON trades
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER trade_removed AFTER DELETE ON trades
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER rival_offer_added AFTER INSERT ON rival_offers
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER rival_offer_changed AFTER UPDATE ON rival_offers
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER rival_offer_removed AFTER DELETE ON rival_offers
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER rival_greeting_added AFTER INSERT ON rival_greetings
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER rival_greeting_changed AFTER UPDATE ON rival_greetings
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER rival_greeting_removed AFTER DELETE ON rival_greetings
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER closed_month_added AFTER INSERT ON closed_months
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER closed_month_changed AFTER UPDATE ON closed_months
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER closed_month_removed AFTER DELETE ON closed_months
BEGIN UPDATE catch_up_changes SET count = count + 1; END;

CREATE TRIGGER user_moved_on AFTER UPDATE OF tutorial, last_login_at, created_at ON users
BEGIN UPDATE catch_up_changes SET count = count + 1; END;
