INSERT INTO users (id, code, is_rival, created_at, last_login_at, tutorial, name, comment, favorite, birth_place,
                   fan_history, height, weight)
SELECT value ->> 'id', value ->> 'code', 1, value ->> 'joined', value ->> 'joined', @completed, value -> 'name',
       value -> 'comment', value ->> 'favorite', value ->> 'place', value ->> 'fan', value ->> 'height',
       value ->> 'weight'
FROM json_each(@rivals);

INSERT INTO holdings (user_id, kind, code, count, gained_at)
SELECT users.id, @card, CAST(card.key AS INTEGER), card.value, users.created_at
FROM json_each(@holdings) AS rival
CROSS JOIN users ON users.id = CAST(rival.key AS INTEGER)
CROSS JOIN json_each(rival.value) AS card;

INSERT INTO holdings (user_id, kind, code, count, gained_at)
SELECT value ->> 'id', @skin, value ->> 'skin', 1, value ->> 'joined' FROM json_each(@rivals);

INSERT INTO ledger (user_id, kind, code, change, reason, at)
SELECT user_id, kind, code, count, 'start', gained_at FROM holdings;

INSERT INTO decks (id, user_id, deck_no, is_active, name, skin_code)
SELECT value ->> 'id', value ->> 'id', 1, 1, @deckName, value ->> 'skin' FROM json_each(@rivals);

INSERT INTO deck_cards (deck_id, slot_no, card_code)
SELECT rival.value ->> 'id', slot.key + 1, slot.value
FROM json_each(@rivals) AS rival, json_each(rival.value, '$.deck') AS slot;

INSERT INTO wishes (user_id, position, card_code)
SELECT rival.value ->> 'id', wish.key, wish.value
FROM json_each(@rivals) AS rival, json_each(rival.value, '$.wishes') AS wish;
